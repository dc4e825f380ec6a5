using Engine.Ui;

namespace Engine.Particles;

/// <summary>Draws each particle of a system as a sprite, in the UI's order.</summary>
public sealed class ParticleGraphic : Graphic
{
    private readonly ParticleSystem _system;

    public ParticleGraphic(ParticleSystem system, Sprite sprite) =>
        (_system, Sprite, RaycastTarget) = (system, sprite, false);

    public Sprite Sprite { get; set; }

    protected internal override void Paint(Painter painter, Rect rect)
    {
        if (_system.Count == 0 || !Matrix3x2.Invert(RectNode.FlatWorldMatrix, out var toLocal))
            return;
        var toScreen = toLocal * painter.Transform;

        // One resting size for the whole flight, so that the sprite is rasterised once.
        var size = _system.Size.Max;
        var shape = Rect.FromCenter(Vector2.Zero, new Vector2(size)).Fit(Sprite.Size);
        for (var i = 0; i < _system.Count; i++)
        {
            var particle = _system[i];
            var placement =
                Matrix3x2.CreateScale(particle.Size / size) * Matrix3x2.CreateRotation(particle.Angle * Maths.DegToRad);
            placement.Translation = particle.Position.Xy();
            painter.Transform = placement * toScreen;
            painter.Draw(Sprite, shape, particle.Color * Color);
        }
    }
}
