namespace Framework.Ui;

/// <summary>On a view's template, decides how the view is pooled.</summary>
public sealed class UiViewSettings : Component
{
    public PoolSettings Settings { get; init; } = new();
}
