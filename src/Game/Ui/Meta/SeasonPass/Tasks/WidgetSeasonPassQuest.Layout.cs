/*
 * Builds the node tree of a quest row and stores its nodes in the widget's fields through out
 * arguments. The medal and points stand on the left, the description above the progress bar in the
 * middle, and the action icons on the right. The arrow, the claim button and the lock share the
 * right column, and ApplyStyle decides which of them are active.
 */
namespace Game.Ui.Meta.SeasonPass.Tasks;

public sealed partial class WidgetSeasonPassQuest
{
    private const float Height = 270;
    /// <summary>
    /// This column and ActionColumn are fixed; the description and progress bar take the width
    /// between them, so widening either one narrows the text.
    /// </summary>
    private const float MedalColumn = 230;
    private const float ActionColumn = 290;

    [Asset]
    internal static RectNode Layout(out WidgetSeasonPassQuest view) =>
        Wire(
            out view,
            v =>
                Kit.Pressable(
                        out v._button,
                        0,
                        Height,
                        Kit.Picture(out v._imageBackground, "Panel_Card").Fill(),
                        Kit.Picture("Panel_Frame", Kit.Icon(SeasonKit.Crown, 84).Pin(Anchor.TopLeft, 0, 10).Turned(20))
                            .Fill()
                            .Tint(Palette.Purple)
                            .As(out v._goPremiumBackground),
                        v.Medal().Dock(Anchor.Left, MedalColumn),
                        Kit.Body(out v._labelDescription, 46)
                            .Fill(MedalColumn, 18, ActionColumn, 110)
                            .Align(Anchor.Left),
                        v.Progress().Fill(MedalColumn, Height - 104, ActionColumn, 36),
                        Kit.Box(
                                ActionColumn,
                                Height,
                                Kit.Box(150, 150, Kit.ButtonFace(out _, "Btn_Blue", Kit.Icon("Arrow1", 80)))
                                    .As(out v._goGoToIcon),
                                Kit.Box(250, 150, Kit.ButtonFace(out _, "Btn_Green", Kit.Figure("Quest_Claim", 46)))
                                    .Throbbing()
                                    .As(out v._goClaim),
                                Kit.Icon("Icon_Lock", 96).At(60, 56).As(out v._goLock)
                            )
                            .Pin(Anchor.Right),
                        Kit.Picture("Panel_Round").Fill().Tint(Palette.Cream.WithAlpha(0.4f)).As(out v._goFade)
                    )
                    .Wide()
        );

    /// <summary>
    /// An instance method, called on the view being wired, so that it can assign that view's
    /// fields. The medal icon is stored twice: it is the node that pulses and also the point from
    /// which the reward particles start.
    /// </summary>
    private RectNode Medal() =>
        Kit.Box(
            MedalColumn,
            Height,
            SeasonKit.Glow(out _goMedalGlow, 300).At(0, 24),
            Kit.Icon(SeasonKit.Medal, 160).At(0, 30).As(out _pivotMedal).As(out _pivotPointsRewardParticles),
            Kit.Figure(out _labelPoints, 58).At(0, -72)
        );

    /// <summary>
    /// Holds both state icons side by side; ApplyStyle shows one and hides the other. The layout
    /// leaves it a height of 270 - 166 - 36 = 68, which is the size given to the icons and the bar.
    /// </summary>
    private RectNode Progress() =>
        Kit.Row(
            12,
            Kit.Icon("Icon_Target", 68).As(out _goProgressIcon),
            Kit.Icon("Icon_Check", 68).As(out _goSuccessIcon),
            Kit.Bar(out _imageProgressSlider, out _labelProgress, Palette.Green, 68)
        );
}
