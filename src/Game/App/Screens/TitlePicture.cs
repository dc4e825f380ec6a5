/*
 * Composes the title backdrop from the sky through moon, city and agents to the lettering. Layout
 * returns the whole tree, stretched to fill its parent, and Searchlight adds two beams that swing
 * by themselves through a looping animation.
 */
using Engine.Animation;

namespace Game.App.Screens;

/// <summary>The city at dusk under the game's name: the backdrop of the screens before and around the game.</summary>
internal static class TitlePicture
{
    /// <summary>
    /// Step between city tiles. Each picture is 4 units wider than the step, so neighbours overlap
    /// and no seam shows. Five tiles span 4 * 1620 + 1624 = 8104 units.
    /// </summary>
    private const float CityWidth = 1620;

    /// <summary>The city is repeated to either side, for windows wider than a phone.</summary>
    private static readonly int[] CityTiles = [-2, -1, 0, 1, 2];

    public static RectNode Layout() =>
        Kit.Picture(
                "Title_Sky",
                [
                    Kit.Picture("Title_Stars").Sized(1620, 1200).Pin(Anchor.Top),
                    Searchlight(-520, -16),
                    Searchlight(560, 20),
                    Kit.Icon("Title_Moon", 1240).Pin(Anchor.Bottom, 0, 760),
                    .. CityTiles.Select(tile =>
                        Kit.Picture("Title_City").Sized(CityWidth + 4, 900).Pin(Anchor.Bottom, tile * CityWidth, 520)
                    ),
                    Kit.Picture(null).Tint(Palette.Ink).Dock(Anchor.Bottom, 560),
                    Kit.Picture("Title_Agents").Sized(1500, 1250).Pin(Anchor.Bottom, 0, 470),
                    Kit.Column(
                            -10,
                            Kit.Figure(out _, 236).Reads("TARNWICK").Tint(Palette.Gold),
                            Kit.Ribbon(Palette.Red, Kit.Figure("Title_Tagline", 70), 1320)
                        )
                        .Pin(Anchor.Top, 0, -420)
                        .Turned(3),
                ]
            )
            .Fill();

    /// <summary>
    /// The angle follows a cosine. With degrees = 20 it is 20 at t = 0, 0 at t = 0.25 and -20 at t
    /// = 0.5. It is back at 20 for t = 1, so the loop joins without a jump. A negative value starts
    /// the beam on the other side.
    /// </summary>
    private static RectNode Searchlight(float x, float degrees)
    {
        var beam = Kit.Picture("Title_Beam").Sized(520, 2100).Pin(Anchor.Bottom, x, 640);
        var sweep = new AnimationClip(
            "Sweep",
            7,
            t => beam.LocalEuler = new Vector3(0, 0, degrees * MathF.Cos(MathF.Tau * t))
        )
        {
            Loop = true,
        };
        return beam.With(new Animator(new AnimatorController(sweep)));
    }
}
