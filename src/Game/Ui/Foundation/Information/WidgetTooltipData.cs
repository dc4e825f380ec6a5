namespace Game.Ui.Foundation.Information;

/// <summary>The texts are already localised. The target and the direction are for whoever places the tooltip.</summary>
public sealed record WidgetTooltipData(
    RectNode Target,
    string TextHeader,
    string TextType,
    string TextDescription,
    string TextFiction,
    Color Color,
    Direction? ForceDirection = null
);
