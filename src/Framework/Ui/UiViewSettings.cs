namespace Framework.Ui;

/// <summary>On a view's template, decides how the view is pooled.</summary>
public sealed class UiViewSettings : Component
{
    /// <summary>For a view that is shown once: it is destroyed when it closes.</summary>
    public static UiViewSettings Unpooled() => new() { Settings = { Pooling = false } };

    public PoolSettings Settings { get; init; } = new();
}
