namespace Game.Art.UiKit;

public static partial class Kit
{
    /// <summary>A picture across the top of a popup.</summary>
    public static RectNode Illustration(string sprite) => Picture(sprite).Sized(1296, 560);

    /// <summary>A large amount on a sunken plate, under a caption.</summary>
    public static RectNode Prize(string captionKey, out Image icon, out Label amount) =>
        Well(Caption(captionKey, 50), Amount(out icon, out amount, size: 104));

    /// <summary>The pivot that puts a banner, created with its offset, just beneath a popup.</summary>
    public static RectNode BannerBelow(out RectNode pivot) => pivot = Gap(0).Pin(Anchor.Bottom, 0, 90);
}
