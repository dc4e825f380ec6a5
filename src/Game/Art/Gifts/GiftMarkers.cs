/*
 * Builds the node trees of two floating markers from sprites and a label. Each method returns the
 * root node and hands out the inner part meant to be turned or filled. Sorting orders counted from
 * StaffIcon.Order decide which piece covers which.
 */
using Game.Art.Props;
using Game.World.Staff;

namespace Game.Art.Gifts;

/// <summary>The signs that float over gifts in the city.</summary>
internal static class GiftMarkers
{
    private const float Size = 1.5f;

    /// <summary>A tappable badge on rays; turning <paramref name="glow"/> about its z axis turns them on screen.</summary>
    public static Node Offer(string icon, out Node glow)
    {
        var rays = new SpriteRenderer(Sprite.Get("Rays"), 2.6f * Size)
        {
            Color = Paint.Gold,
            FacesCamera = false,
            SortingOrder = StaffIcon.Order - 1,
        };
        glow = new Node("Glow").With(rays);
        // Does the facing that the rays have switched off, so that a z turn of the glow inside it
        // stays in the plane of the screen.
        var facingCamera = new Node("Facing") { LocalEuler = new(Prop.ViewPitch, Prop.ViewYaw, 0) };
        return new Node("Offer").With(facingCamera.With(glow), StaffIcon.Create(icon, Paint.Cream, Size));
    }

    public static Node Timer(out WorldLabel label)
    {
        // Sorted one step below the clock and the label, so that it stays behind them.
        var plate = new SpriteRenderer(Sprite.Get("Pill"), .8f)
        {
            Width = 3.1f,
            BorderScale = .0125f,
            Color = Paint.Ink.WithAlpha(.85f),
            SortingOrder = StaffIcon.Order,
        };
        var clock = new SpriteRenderer(Sprite.Get("Icon_Clock"), 1)
        {
            Offset = new(-1.3f, 0),
            SortingOrder = StaffIcon.Order + 1,
        };
        label = new WorldLabel("", .48f, Kit.Outlined(60))
        {
            Box = new(2.2f, .8f),
            Offset = new(.3f, 0),
            SortingOrder = StaffIcon.Order + 1,
        };
        return new Node("Timer").With(plate).With(clock).With(label);
    }
}
