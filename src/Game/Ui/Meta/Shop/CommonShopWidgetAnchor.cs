using Game.Progression.Shop;

namespace Game.Ui.Meta.Shop;

/// <summary>
/// Pairs a type of common shop block with its node.
/// </summary>
public readonly record struct CommonShopWidgetAnchor(CommonShopWidgetType Type, RectNode Transform);
