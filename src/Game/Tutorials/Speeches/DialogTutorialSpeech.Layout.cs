/*
 * Builds the speech panel, its animated next icon and the mentor pictures, and places the panel.
 * Layout fills the fields that the rest of the class uses. Place is called from there to set the
 * panel at the top or bottom as the screen requires.
 */
using Engine.Animation;

namespace Game.Tutorials.Speeches;

public sealed partial class DialogTutorialSpeech
{
    /// <summary>
    /// Used for the panel's size and again in Place, which keeps the two in step.
    /// </summary>
    private const float PanelHeight = 430;
    private const float BottomMargin = 380;
    /// <summary>
    /// Measured from the top edge, and includes the header so that the panel clears it.
    /// </summary>
    private const float TopMargin = Kit.HeaderHeight + 190;

    /// <summary>The speech moves up out of the way of anything lower than this share of the screen.</summary>
    private const float ClearAboveShare = 0.62f;

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogTutorialSpeech>(v =>
            [
                Kit.Box(
                        1540,
                        PanelHeight,
                        Kit.Picture("Panel").Fill(),
                        Kit.Box(500, 600).As(out v._containerMentor).Pin(Anchor.BottomLeft, 14, 22),
                        Kit.Pill(Kit.Figure(out v._labelMentorName, 52))
                            .Tint(Palette.Navy)
                            .Pin(Anchor.TopLeft, 530, 44),
                        Kit.Body(out v._labelSpeech, 56).Fill(540, 56, 70, 56).Align(Anchor.Left),
                        NextIcon().As(out v._imageIconNext)
                    )
                    .As(out v._container),
                v.TouchArea(),
            ]
        );

    private static RectNode NextIcon()
    {
        var arrow = Kit.Icon("Tutorial_Next", 120);
        // Moves the arrow inside its box, not the box itself, so the pinned place in the corner
        // stays put. One nudge lasts 0.9 seconds and repeats.
        var nudge = new AnimationClip("Nudge", 0.9f, t => arrow.AnchoredPosition = new Vector2(20 * Curve.Arc(t), 0))
        {
            Loop = true,
        };
        // SetNextSpeech switches this node on and off, so the clip has to start on enable.
        return Kit.Box(120, 120, arrow)
            .Pin(Anchor.BottomRight, -50, -44)
            .With(new ClipPlayer(nudge) { PlayOnEnable = true });
    }

    [AssetFamily]
    private static void Mentors()
    {
        // Registers a factory under each mentor asset name; the picture is that name plus
        // "_Portrait", stretched over its parent.
        foreach (var name in (string[])[ResourceMap.MentorDefault, ResourceMap.MentorGlad, ResourceMap.MentorSad])
            AssetCatalog.Add(name, Node () => Kit.Icon($"{name}_Portrait", 0).Fill());
    }

    private void Place(bool atTop)
    {
        _container.AnchorMin = _container.AnchorMax = atTop ? Anchor.Top : Anchor.Bottom;
        // Half the height is added so that the margin reaches the panel's near edge and not its
        // middle. At the bottom this gives 380 + 215 = 595 upwards; at the top the sum is
        // negative, as it counts down from the edge.
        _container.AnchoredPosition = new Vector2(
            0,
            atTop ? -TopMargin - PanelHeight / 2 : BottomMargin + PanelHeight / 2
        );
    }
}
