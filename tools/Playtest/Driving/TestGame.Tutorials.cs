using Engine.Services;
using Game.Tutorials.Hard;
using Game.Tutorials.Overlays;
using Game.Tutorials.Pointers;
using Game.Tutorials.Speeches;
using Game.Ui.Foundation.Layers;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Foundation.Views;

namespace Playtest.Driving;

public sealed partial class TestGame
{
    private const float SteadyPixels = 3;

    public HardTutorialController Tutorial => Get<HardTutorialController>();

    /// <summary>Does as the tutorial asks until the running line, if any, has ended.</summary>
    public void FollowTutorial(double timeoutSeconds = 120)
    {
        if (!FollowTutorialUntil(() => false, timeoutSeconds) && Tutorial.InProgress)
            throw new GameFailure($"The tutorial is stuck at {Tutorial.Position}");
    }

    /// <summary>The same, but stops early, and answers true, as soon as the condition holds.</summary>
    public bool FollowTutorialUntil(Func<bool> condition, double timeoutSeconds = 120)
    {
        var deadline = Time.UnscaledNow + timeoutSeconds;
        while (!condition())
        {
            if (!Tutorial.InProgress || Time.UnscaledNow > deadline)
                return false;
            FollowHand();
        }
        return true;
    }

    /// <summary>
    /// One move of a player who knows only what is on screen: a tap where the hand points, or on a speech that has been
    /// read and shows its arrow; otherwise a frame of waiting. Films and advertisements are watched to the end.
    /// </summary>
    public void FollowHand()
    {
        var before = FindHand();
        Step();
        if (Platform.Ads.Current is not null)
            return;
        if (FindHand() is { } point)
        {
            if (
                before is { } earlier
                && Vector2.Distance(earlier, point) < SteadyPixels + Screen.Height * FrameSeconds / 4
                && IsOnScreen(point)
            )
                Hand.Tap(point);
        }
        else if (
            TopOverlay
            is DialogTutorialSpeech { AwaitsTap: true }
                or DialogHardTutorialHighlightElement
                or DialogTutorialTextContainer
        )
            Hand.Tap(Screen.Size / 2);
    }

    private Widget? TopOverlay => Get<ViewBuilderManager>().GetTopView(UiLayers.Tutorial);

    internal Vector2? FindHand() =>
        TopOverlay is { IsClosing: false } overlay
        && Get<ViewBuilderManager>().GetTopDialog() is not { AppearAnimationInProcess: true }
            ? overlay.InnerViews.OfType<WidgetHardTutorialPointer>().FirstOrDefault()?.RectNode.ScreenCenter
            : null;
}
