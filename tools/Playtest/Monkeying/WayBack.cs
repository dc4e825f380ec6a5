using Engine.Services;
using Engine.Ui;
using Game.Ui.Foundation.FloorChange;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.Settings;
using Game.Ui.Foundation.Views;
using Playtest.Play;

namespace Playtest.Monkeying;

/// <summary>
/// Proves that the player is not stuck: by the back key, the buttons on screen and the tutorial's hand alone, it must
/// reach a main screen on which the town can be dragged and the settings open.
/// </summary>
internal sealed class WayBack(TestGame game, Sight sight, Random random, Journal journal)
{
    private const double PatienceSeconds = 600;
    private const double StepPatienceSeconds = 60;
    private const float FrameSeconds = 0.1f;
    private const double SettleSeconds = 0.4;

    private static readonly Vector2[] Directions = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    private bool IsOnMainScreen => !game.Tutorial.InProgress && sight.Front is ScreenGame;

    public void Find()
    {
        journal.Add("(looking for the way back)");
        game.FrameSeconds = FrameSeconds;
        var (obstacle, start, since) = ("", Time.UnscaledNow, Time.UnscaledNow);
        while (TryToLeave() is { } next)
        {
            if (next != obstacle)
                (obstacle, since) = (next, Time.UnscaledNow);

            if (Time.UnscaledNow - since > StepPatienceSeconds || Time.UnscaledNow - start > PatienceSeconds)
                throw new Lockout(
                    $"No way past {obstacle} in a window of {Screen.Width}x{Screen.Height}. "
                        + $"Open: {string.Join(", ", sight.OpenViews().Select(view => view.Node.Name))}"
                );
        }
    }

    /// <summary>Makes one attempt on whatever is in the way, and names it; null when nothing is.</summary>
    private string? TryToLeave()
    {
        if (!game.IsLoaded || game.IsOpen<LevelChangeScreen>())
        {
            game.Run(SettleSeconds);
            return "the loading";
        }

        if (Platform.Ads.Current is not null)
        {
            game.Run(SettleSeconds);
            return "an advertisement";
        }

        if (game.Tutorial is { InProgress: true, Position: var position })
        {
            game.FollowTutorialUntil(() => game.Tutorial.Position != position, SettleSeconds);
            return $"the tutorial at {position}";
        }

        if (sight.Front is not ScreenGame)
        {
            var name = sight.Front?.Node.Name ?? "an empty screen";
            Dismiss(sight.Front);
            return name;
        }

        return !CanDragTown() ? "a camera that will not move"
            : !CanOpenSettings() ? "a deaf main screen"
            : null;
    }

    private void Dismiss(Widget? view)
    {
        // Some dialogs come straight back until they are answered, so the back key alone is not enough.
        if (view is null || !random.OneIn(3))
            game.Back();
        else
            game.Hand.Tap((sight.ChooseControl(view.Node) ?? sight.ChooseObjectOnScreen())?.Point ?? sight.AnyPoint());
        game.Run(SettleSeconds);
    }

    private bool CanDragTown()
    {
        var camera = Camera.Main!;
        foreach (var direction in Directions.TakeWhile(_ => IsOnMainScreen))
        {
            var before = camera.Node.Position;
            game.Hand.Drag(Screen.Size / 2, Screen.Size * (Vector2.One + direction / 2) / 2, frames: 2);
            if (camera.Node.Position != before && camera.Orthographic)
                return true;
        }

        game.Run(SettleSeconds);
        return false;
    }

    private bool CanOpenSettings()
    {
        if (
            IsOnMainScreen
            && TestGame.Showing(sight.Front!.Node).FirstOrDefault(node => node.Name == "OptionsButton") is { } button
        )
            game.Hand.Tap(button);
        game.Run(SettleSeconds);
        if (sight.Front is not DialogGameSettings)
            return false;

        game.Back();
        return true;
    }
}
