/*
 * Pairs a layer name with a root node, compared by value.
 */
namespace Framework.Ui;

public readonly record struct DrawOrderSettings(string Layer, RectNode Root);
