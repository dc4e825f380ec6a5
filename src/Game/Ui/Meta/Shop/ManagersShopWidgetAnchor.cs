/*
 * Ties a manager shop block to its node for scrolling; the default value has a null node.
 */
using Game.Progression.Shop;

namespace Game.Ui.Meta.Shop;

public readonly record struct ManagersShopWidgetAnchor(ManagersShopWidgetType Type, RectNode Transform);
