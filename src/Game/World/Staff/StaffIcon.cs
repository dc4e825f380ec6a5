/*
 * Builds the badge from a coloured disc, a sprite sorted one step above it and a box collider for
 * taps, all scaled by the same size.
 */
using Engine.Picking;

namespace Game.World.Staff;

/// <summary>The round, tappable badge that floats over a member of staff.</summary>
public static class StaffIcon
{
    public const int Order = 5;

    public static Node Create(string sprite, Color color, float size = 1) =>
        new Node("Icon")
            .With(
                new SpriteRenderer(Sprite.Get("Circle_Outlined"), 1.15f * size) { Color = color, SortingOrder = Order }
            )
            .With(new SpriteRenderer(Sprite.Get(sprite), .75f * size) { SortingOrder = Order + 1 })
            .With(new BoxCollider(default, new(size)));
}
