namespace Game.Ui.Meta.QuestPanel;

public sealed partial class WidgetQuest
{
    internal const float Width = 1040;
    internal const float Height = 250;

    /// <summary>The room that each look leaves on its left for the clipboard.</summary>
    internal const float DecorInset = 170;

    /// <summary>The panel is a small part of the screen, so its fade has to reach far past it on every side.</summary>
    private const float FadeSize = 20000;

    [Asset]
    private static RectNode Layout() =>
        Wire<WidgetQuest>(
            out _,
            v =>
                Kit.Box(
                    Width,
                    Height,
                    Kit.Picture(null)
                        .Sized(FadeSize, FadeSize)
                        .Tint(Palette.Ink.WithAlpha(0.55f))
                        .Named("QuestFade")
                        .With(out v._buttonFade, new Button())
                        .As(out v._goFade),
                    WidgetQuestFolded.Layout(out v._widgetQuestFolded),
                    WidgetQuestFoldedCompleted.Layout(out v._widgetQuestFoldedCompleted),
                    WidgetQuestUnfolded.Layout(out v._widgetQuestUnfolded).Pin(Anchor.Bottom),
                    Kit.Icon("Checklist", 180).Pin(Anchor.Left, -4, 4).Turned(7).As(out v._goCommonDecorItem)
                )
        );
}
