namespace Game.Ui.Foundation.WorldSpace;

/// <summary>Shows a part of the world sprite on its node, in a colour.</summary>
public sealed class FilledSprite : Component
{
    private SpriteRenderer? _renderer;

    public float FillAmount
    {
        get => Renderer.FillAmount;
        set => Renderer.FillAmount = value;
    }

    public Color Color
    {
        get => Renderer.Color;
        set => Renderer.Color = value;
    }

    private SpriteRenderer Renderer => _renderer ??= Node.Require<SpriteRenderer>();
}
