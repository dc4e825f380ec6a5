/*
 * Acts on the game as a person would, and decides what a failed action means. Every tap first
 * waits until its target can be reached, by scrolling a list or by zooming and dragging the
 * camera. Waiting goes through Expect, which gives up early when a tutorial or an advertisement
 * appears. Obstacle then chooses the exception: an Interruption when something unasked got in the
 * way, or a GameFailure when the game itself did not respond.
 */
using Engine.Input;
using Engine.Services;
using Engine.Ui;
using Framework.Utilities;
using Game.App;
using Game.Simulation.Purchases;
using Game.Ui.Foundation.Layers;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Foundation.Views;
using Game.Ui.Meta.Bonuses;
using Game.World.Cameras;
using Game.World.Tapping;
using Playtest.Play.Watching;

namespace Playtest.Play;

/// <summary>The bot's eyes and hand: taps, camera drags and wheel turns, at about a person's speed.</summary>
internal sealed partial class Player(TestGame game, Diary diary)
{
    private const float BusyFrameSeconds = 0.1f;
    private const float IdleFrameSeconds = 0.25f;
    private const double PatienceSeconds = 5;
    private const float RestingPixels = 2;

    private ViewBuilderManager Views => game.Get<ViewBuilderManager>();

    private DialogBase? TopDialog => Views.GetTopDialog();

    /// <summary>
    /// Longer frames make idle time cheaper to simulate. The short ones are restored afterwards
    /// because taps and drags rely on them.
    /// </summary>
    public void Idle(double seconds)
    {
        game.FrameSeconds = IdleFrameSeconds;
        game.Run(seconds);
        game.FrameSeconds = BusyFrameSeconds;
    }

    /// <summary>Waits for what the last tap should bring about.</summary>
    public void Expect(Func<bool> condition, string what, double seconds = PatienceSeconds)
    {
        // The condition has the last word: if it holds when a distraction appears, the wait has
        // succeeded. It is therefore called once more after the wait, and must bear being
        // repeated.
        if (!game.TryRunUntil(() => condition() || Distraction() is not null, seconds) || !condition())
            throw Obstacle($"Waited in vain for {what}");
    }

    /// <summary>The dialog on top, once it is of this type and has come to rest.</summary>
    public T Dialog<T>()
        where T : DialogBase
    {
        // An announcement can cover the dialog just asked for, so it is dismissed first.
        while (TopDialog is DialogIntroduceBonus announcement)
            Dismiss(announcement);
        // A student's dial or a teacher's badge can drift under the pointer and take the tap meant for the room.
        return game.TryRunUntil(
            () => TopDialog is T { AppearAnimationInProcess: false, IsClosing: false },
            PatienceSeconds
        )
            ? (T)TopDialog!
            : throw new Interruption(Distraction() ?? $"{typeof(T).Name} did not open");
    }

    public void Tap(string tutorialId)
    {
        Expect(() => DependencyScope.Tutorial.TryResolve<RectNode>(tutorialId) is not null, tutorialId);
        Tap(DependencyScope.Tutorial.Resolve<RectNode>(tutorialId));
    }

    public void Tap(Component view, string nodeName)
    {
        Expect(() => Find(view, nodeName) is not null, nodeName);
        Tap(Find(view, nodeName)!);
    }

    public void Tap(RectNode target)
    {
        if (Distraction() is { } distraction)
            throw new Interruption(distraction);

        // Any comparison with NaN is false, so the first look never counts as at rest and at least
        // two are needed.
        var before = new Vector2(float.NaN);
        Expect(IsUnderHand, $"{target} to come within reach");
        game.Hand.Tap(target.ScreenCenter);

        // Called once per look and not free of effects: it remembers the last position and may
        // turn the wheel.
        bool IsUnderHand()
        {
            if (!TestGame.IsShowing(target) || TopDialog is { AppearAnimationInProcess: true })
                return false;

            var isAtRest = Vector2.Distance(before, target.ScreenCenter) < RestingPixels;
            before = target.ScreenCenter;
            // Scrolling makes this look fail, and the next ones measure again until the list has
            // settled.
            return isAtRest
                && !TryScrollTowards(target)
                && (TestGame.FindObstacle(target) is null || IsBehindHint(target));
        }
    }

    public void Tap(InteractableView target)
    {
        const int MaxDrags = 16;

        // Up to 17 looks, with one camera move after each that fails. Zooming out is tried before
        // dragging, as it may bring the target into view in one go.
        for (var drags = 0; drags <= MaxDrags; drags++)
        {
            WaitForCamera();
            // Unlike a tap on a button, a tap in the world needs every dialog gone, so any open
            // one interrupts.
            if ((Distraction() ?? TopDialog?.GetType().Name) is { } distraction)
                throw new Interruption(distraction);
            if (TestGame.FindTapPoint(target) is { } point)
            {
                game.Hand.Tap(point);
                return;
            }

            // With nothing to aim at, no camera move can help.
            if (!TestGame.AimsAt(target).Any())
                break;
            if (!TryZoomOut())
                DragTowards(TestGame.AimsAt(target).First());
        }

        throw Obstacle($"Cannot tap {target.Node}, wherever the camera goes: {TestGame.DescribeCover(target)}");
    }

    public void WaitForCamera() =>
        Expect(() => !game.Get<CameraController>().IsInScrollToTransition, "the camera to stop");

    /// <summary>
    /// The last match wins when several showing nodes share a name. Null when there is none, so
    /// callers wait for it first.
    /// </summary>
    private static RectNode? Find(Component view, string nodeName) =>
        TestGame.Showing(view.Node).LastOrDefault(node => node.Name == nodeName);

    private static bool TryScrollTowards(RectNode target)
    {
        const float ComfortableShare = 0.4f;

        if (target.Parent?.GetInParents<ScrollView>() is not { Vertical: true } scroll)
            return false;

        var window = scroll.Viewport;
        var offset = window.InverseTransformPoint(target.WorldCenter).Y - window.Rect.Center.Y;
        // Scrolls only when the target is covered and far from the middle. In a window 500 high,
        // anything within 200 of the centre is left alone.
        if (MathF.Abs(offset) < window.Rect.Height * ComfortableShare || TestGame.FindObstacle(target) is null)
            return false;

        InputQueue.MovePointer(window.ScreenCenter);
        // Turns the distance into wheel steps, so that one turn should bring the target near the
        // middle.
        InputQueue.TurnWheel(offset / ScrollView.WheelStep);
        return true;
    }

    /// <summary>The hand that quest help shows covers the screen, and passes a tap on to the button it points at.</summary>
    private bool IsBehindHint(RectNode target) =>
        Views.GetTopView(UiLayers.Tutorial) is { } hint
        && EventSystem.Raycast(target.ScreenCenter)?.IsWithin(hint.Node) == true;

    private bool TryZoomOut()
    {
        const float OverviewSize = 16;
        const float Notches = -4;

        // Once the camera is this far out, false tells the caller to drag instead.
        if (Camera.Main!.OrthographicSize >= OverviewSize)
            return false;

        game.Hand.Wheel(Screen.Size / 2, Notches);
        // Lets every touch end before the next look, so that a drag does not start in the middle
        // of the zoom.
        game.RunUntil(() => Touches.Fingers.Count == 0, PatienceSeconds);
        return true;
    }

    /// <summary>
    /// Pulls the place towards the middle by pressing on its side of the screen and letting go on
    /// the opposite side.
    /// </summary>
    private void DragTowards(Vector3 place)
    {
        const int DragFrames = 3;
        const float LeastReach = 0.1f;
        const float MostReach = 0.28f;

        var middle = Screen.Size / 2;
        var away = Camera.Main!.WorldToScreenPoint(place).Xy() - middle;
        // A drag too short to count as one would tap whatever is under the pointer.
        var reach = Math.Clamp(away.Length() / 2, Screen.Width * LeastReach, Screen.Width * MostReach);
        // Normalizing a zero vector would give NaN, so a place already in the middle is dragged
        // straight up or down.
        var half = (away == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(away)) * reach;

        game.Hand.Press(middle + half);
        game.Hand.MoveTo(middle - half, DragFrames);
        // Resting before letting go leaves the camera no momentum.
        game.Step();
        game.Hand.Release();
    }

    private string? Distraction() =>
        game.Tutorial.InProgress ? $"the tutorial at {game.Tutorial.Position}"
        : Platform.Ads.Current is not null ? "an advertisement"
        : null;

    /// <summary>
    /// The order matters: a tutorial or advertisement explains the failure whatever dialog is on
    /// top. Only when nothing unasked is there does the game get the blame, with the top dialog
    /// named for the report.
    /// </summary>
    private Exception Obstacle(string what) =>
        Distraction() is { } distraction ? new Interruption(distraction)
        : TopDialog is { } dialog && OpensUnasked(dialog) ? new Interruption($"{what}, under {dialog.GetType().Name}")
        : new GameFailure($"{what} (on top: {TopDialog?.GetType().Name ?? "the school"})");
}
