namespace Engine.Ui;

/// <summary>Clips drawing and hits, on and beneath its node, to the node's upright rectangle.</summary>
public sealed class RectMask : UiComponent;
