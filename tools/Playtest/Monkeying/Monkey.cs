/*
 * Drives a running game with random input. Each call of Act picks a frame length, makes one
 * weighted move and lets a random amount of time pass. Sight offers the points and objects to aim
 * at, TakeAim chooses among them, and moves write to the journal before they act, so that its last
 * line names what was being done when a failure is thrown. Only the approach to an object in the
 * world lasts over several calls, through the goal and its step count.
 */
using Desktop;
using Engine.Services;
using Framework.Utilities;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Meta.Lottery;
using Game.World.Tapping;

namespace Playtest.Monkeying;

/// <summary>Does at random whatever a player's hands, window and clock can do to the game.</summary>
internal sealed class Monkey(TestGame game, Sight sight, Random random, Journal journal)
{
    private const int MaxStepsToAnObject = 6;

    private static readonly float[] InputFrames = [1 / 144f, 1 / 60f, 1 / 60f, 1 / 30f, 0.1f];

    /// <summary>
    /// A size listed more than once is likelier to be picked: the default takes three of the ten
    /// places.
    /// </summary>
    private static readonly WindowSize[] Sizes =
    [
        WindowSize.Default,
        WindowSize.Default,
        WindowSize.Default,
        WindowSize.Smallest,
        new(405, 720),
        new(1080, 1920),
        new(800, 800),
        new(1920, 1080),
        new(1600, 400),
        new(300, 1200),
    ];

    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.FromSeconds(2),
        TimeSpan.FromSeconds(50),
        TimeSpan.FromMinutes(6),
        TimeSpan.FromHours(3),
        TimeSpan.FromHours(25),
        TimeSpan.FromDays(6),
        TimeSpan.FromDays(40),
    ];

    /// <summary>
    /// The object that taps are working towards, kept between moves until it is tapped, given up or
    /// no longer fit to aim at.
    /// </summary>
    private InteractableView? _goal;
    private int _stepsToGoal;

    /// <summary>
    /// Weights count relative to their sum, 920.4: a tap comes up about seven times in ten, a
    /// restart about once in 1,300 moves. The list is built on first use because its entries are
    /// bound to this instance.
    /// </summary>
    private (double Weight, Action Do)[] Moves =>
        field ??= [
            (640, Tap),
            (80, DoubleTap),
            (30, Hold),
            (60, Drag),
            (40, TurnWheel),
            (40, GoBack),
            (15, InterruptPress),
            (6, Resize),
            (4, StayAway),
            (4, JumpClock),
            (0.7, Restart),
            (0.7, Crash),
        ];

    /// <summary>One input, and the time that passes before the next.</summary>
    public void Act()
    {
        // Set anew for each move, since Hold and Linger leave other frame lengths behind.
        game.FrameSeconds = random.Pick(InputFrames);
        random.Pick(Moves, move => move.Weight).Do();
        Linger();
    }

    /// <summary>
    /// A branch whose chance fails passes on to the next. With the game loaded and no ad showing,
    /// one time in a hundred is a long wait, about 66 in a hundred are two frames, and the rest let
    /// no time pass, so the next input follows at once.
    /// </summary>
    private void Linger()
    {
        if (Platform.Ads.Current is not null && !random.OneIn(3))
            Wait(() => Platform.Ads.Current is null, seconds: 30);
        else if (!game.IsLoaded && random.OneIn(3))
            Wait(() => game.IsLoaded, seconds: 30);
        else if (random.OneIn(100))
            Wait(() => false, random.Between(2, 40));
        else if (!random.OneIn(3))
        {
            game.FrameSeconds = random.Between(0.02f, Host.MaxFrameSeconds);
            game.Step();
            game.Step();
        }
    }

    private void Wait(Func<bool> until, double seconds)
    {
        // The longest frames get through the wait soonest. Running out of time is no failure here,
        // which is why a condition that stays false serves as a plain pause.
        game.FrameSeconds = Host.MaxFrameSeconds;
        game.TryRunUntil(until, seconds);
    }

    private Aim TakeAim()
    {
        // One draw in twenty takes any point and two take any control. The rest prefer, in this
        // order, a control while an ad shows, the point from FindHand, and a control in the front
        // layer. Whatever finds nothing falls back to any point.
        var aim = random.Next(20) switch
        {
            0 => null,
            1 or 2 => sight.ChooseControl(),
            _ when Platform.Ads.Current is not null => sight.ChooseControl(),
            _ when game.IsLoaded && game.FindHand() is { } hand => new Aim(hand, "the hand"),
            _ => sight.Front is { } front ? sight.ChooseControl(front.Node) : null,
        };
        return aim ?? new Aim(sight.AnyPoint(), $"over {sight.Front?.Node.Name}");
    }

    private void Tap()
    {
        // Once there is a goal, each tap on this screen goes on with it; otherwise half of them
        // choose one.
        if (sight.Front is ScreenGame && (_goal is not null || random.OneIn(2)))
            ApproachObject();
        else if (sight.Front is DialogGiftsLotteryOpening && random.OneIn(2))
            Tap(sight.ChooseObjectOnScreen() ?? TakeAim());
        else
            Tap(TakeAim());
    }

    private void Tap(Aim aim)
    {
        journal.Add($"tap {aim}");
        game.Hand.Tap(aim.Point);
    }

    /// <summary>Taps the chosen object if it can, or else drags the town to bring it nearer.</summary>
    private void ApproachObject()
    {
        if (_goal is null || !TestGame.IsShowing(_goal.Node) || !TestGame.AimsAt(_goal).Any())
            (_goal, _stepsToGoal) = (sight.ChooseObject(), 0);
        if (_goal is not { } goal)
            return;

        var point = TestGame.FindTapPoint(goal);
        // The count rises only when no point is free. The first five such steps keep the goal, and
        // the sixth drops it but still drags, through the local copy.
        if (point is not null || ++_stepsToGoal == MaxStepsToAnObject)
            _goal = null;
        if (point is not null)
        {
            Tap(new Aim(point.Value, $"{goal.Node.Parent?.Name}/{goal.Node.Name}"));
            return;
        }

        var middle = Screen.Size / 2;
        var offset = Camera.Main!.WorldToScreenPoint(TestGame.AimsAt(goal).First()).Xy() - middle;
        journal.Add($"drag towards {goal.Node.Name}");
        game.Hand.Press(middle);
        // The finger moves against the offset: for an object 200 pixels right of the middle it
        // goes 200 to the left. The clamp limits a drag to one screen size each way.
        game.Hand.MoveTo(middle - Vector2.Clamp(offset, -Screen.Size, Screen.Size), frames: 2);
        // A finger that rests before it lifts does not fling.
        game.Step();
        game.Hand.Release();
    }

    private void DoubleTap()
    {
        var aim = TakeAim();
        Tap(aim);
        // The second tap keeps the point, even if the first has changed what lies there.
        Tap(aim with { What = "again" });
    }

    private void Hold()
    {
        var (aim, seconds) = (TakeAim(), random.Between(0.3f, 3));
        journal.Add($"hold {aim} for {seconds:F1} s");
        game.Hand.Press(aim.Point);
        // Longer frames make the hold cheap: 1.5 seconds take 15 steps.
        game.FrameSeconds = 0.1f;
        game.Run(seconds);
        game.Hand.Release();
    }

    /// <summary>
    /// The end point is stretched past the window by a fifth on each side: at a width of 540, 0
    /// becomes -108 and 540 becomes 648.
    /// </summary>
    private void Drag()
    {
        // The pointer may leave the window while its button is down.
        var (aim, to) = (TakeAim(), sight.AnyPoint() * 1.4f - Screen.Size * 0.2f);
        journal.Add($"drag {aim} to {to.X:0},{to.Y:0}");
        game.Hand.Drag(aim.Point, to, frames: random.Next(1, 5));
    }

    private void TurnWheel()
    {
        // The upper bound is exclusive, so this gives -8 to 6, zero included.
        var (aim, notches) = (TakeAim(), random.Next(-8, 7));
        journal.Add($"wheel {notches} {aim}");
        game.Hand.Wheel(aim.Point, notches);
    }

    private void GoBack()
    {
        journal.Add($"back from {sight.Front?.Node.Name}");
        game.Back();
    }

    private void InterruptPress()
    {
        var aim = TakeAim();
        journal.Add($"press {aim}");
        game.Hand.Press(aim.Point);
        // The button stays down throughout, so the release may reach another screen, size or time
        // than the press did.
        random.Pick<Action>([GoBack, GoBack, GoBack, Resize, StayAway])();
        Linger();
        journal.Add("release");
        game.Hand.Release();
    }

    private void Resize()
    {
        var size = random.Pick(Sizes);
        journal.Add($"resize to {size}");
        Screen.Resize(size.Width, size.Height);
        game.Step();
    }

    private void StayAway()
    {
        var time = AnyTime();
        journal.Add($"pause for {time}");
        game.StayAway(time);
    }

    private void JumpClock()
    {
        var time = AnyTime();
        journal.Add($"move the clock by {time}");
        game.JumpClock(time);
        // Moving the clock runs no frame, so this step lets the game meet the new time.
        game.Step();
    }

    private void Restart()
    {
        var time = AnyTime();
        journal.Add($"quit for {time}");
        // Relaunch returns before the first frame, unlike Restart, so the next moves can fall into
        // the loading. Crash ends the same way.
        game.Relaunch(time);
    }

    private void Crash()
    {
        var time = AnyTime();
        journal.Add($"crash for {time}");
        game.Crash(time);
    }

    /// <summary>
    /// One time in four the clock goes back instead, by as much as 40 days.
    /// </summary>
    private TimeSpan AnyTime() => random.Pick(Absences) * (random.OneIn(4) ? -1 : 1);
}
