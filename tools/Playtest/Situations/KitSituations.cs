/*
 * Previews the UI kit by itself, with no game running. KitPieces puts one sample of many widgets
 * on a page, and SpriteSheets shows the sprites by name in grids, one picture a sheet. Both put
 * their content on a canvas through OnCanvas.
 */
using Engine.Ui;
using Game.Art.UiKit;
using Playtest.Shots;

namespace Playtest.Situations;

internal static class KitSituations
{
    /// <summary>
    /// The upper limit for a sheet; the last one takes the remainder, so 400 names would give
    /// sheets of 160, 160 and 80.
    /// </summary>
    private const int SpritesPerSheet = 160;

    /// <summary>
    /// The page is an argument and so is built first, which assigns the out variables. Only then
    /// can the second argument, a callback, use them to give the bar, slider, toggle and dropdown
    /// their sample values.
    /// </summary>
    [Situation]
    private static Node KitPieces() =>
        OnCanvas(
            Kit.Page(
                out _,
                Kit.TitleBar(Kit.Title("Field manual"), Kit.Icon("Button_Close", Kit.CloseSize)),
                Kit.Ribbon(Palette.Orange, Kit.Title("Top secret")),
                Kit.Body(
                    "Agents wear <color=#E8504A>ties</color>, and pay <sprite name=Icon_SoftCurrency>25 for each. Агенты носят галстуки."
                ),
                Kit.Card(
                    Kit.Row(
                            24,
                            Kit.Icon("Room_Icon_Laser", 200),
                            Kit.Column(
                                    6,
                                    Kit.Heading("Laser maze"),
                                    Kit.Caption("Level 12"),
                                    Kit.Bar(out var fill, out var progress, Palette.Gold)
                                )
                                .Align(Anchor.Left)
                                .Wide(),
                            Button("Btn_Green")
                        )
                        .Wide()
                ),
                Kit.Row(20, Button("Btn_Blue"), Button("Btn_Orange"), Button("Btn_GreenGray")),
                Kit.Well(
                    Kit.Slider(out var slider),
                    Kit.Toggle(out var toggle, Kit.Heading("Dark glasses")),
                    Kit.Dropdown(out var dropdown)
                ),
                Kit.Row(
                    20,
                    Kit.Pill(Kit.Icon("Icon_Clock", 70), Kit.Figure("12:30", 48)),
                    Kit.Box(400, 130, Kit.TabFace(out _, Kit.Heading("Tab")), Kit.Dot())
                ),
                Kit.Scroll(out _, out _, 16, Enumerable.Range(1, 9).Select(n => Kit.Card(Kit.Heading($"Dossier {n}"))))
            ),
            () =>
            {
                (fill.FillAmount, progress.Text, slider.Value, toggle.IsOn) = (0.6f, "12 / 20", 0.4f, true);
                dropdown.SetOptions(["Shaken", "Stirred"]);
            }
        );

    [Situation]
    private static IEnumerable<string> SpriteSheets()
    {
        // Sorting keeps a sprite on the same sheet from run to run as long as the names do not
        // change. Index counts from zero, so the picture's name adds one.
        foreach (var (index, names) in Sprite.Names.Order().Chunk(SpritesPerSheet).Index())
        {
            // An iterator yields names and cannot return the node to preview, so each sheet is
            // shown here, before the yield at which it is drawn.
            Preview.Show(OnCanvas(Kit.Grid(10, new Vector2(150), 10, names.Select(name => Kit.Icon(name, 150)))));
            yield return $"{index + 1}";
        }
    }

    /// <summary>
    /// The samples differ only in the sprite behind them; icon, figure and size are fixed, which
    /// makes the faces easy to compare.
    /// </summary>
    private static RectNode Button(string sprite) =>
        Kit.Box(
            400,
            Kit.ButtonHeight,
            Kit.ButtonFace(out _, sprite, Kit.Icon("Icon_SoftCurrency", 84), Kit.Figure("1.25K"))
        );

    private static RectNode OnCanvas(Node content, Action? fill = null)
    {
        // Runs while the content is not yet attached to the canvas. The sprite sheets have nothing
        // to set and pass no callback.
        fill?.Invoke();
        return new RectNode("Canvas").With(new Canvas()).With(content);
    }
}
