/*
 * Holds the four margins around a box; a single number converts to equal margins, so 8 gives a
 * Total of 16 by 16.
 */
namespace Engine.Ui;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public static implicit operator Padding(float all) => new(all, all);

    internal Vector2 Leading => new(Left, Top);
    internal Vector2 Total => new(Left + Right, Top + Bottom);
}
