/*
 * Plays the game turn by turn until it is finished or the time is up. Each turn goes back to the
 * school, checks for a stall and offers the errands their chance in order; the first that returns
 * true ends the turn, and if none does the player idles. An Interruption thrown on the way
 * abandons the turn, and the next one starts afresh from the school. Too many of them in a row
 * become a GameFailure.
 */
using Game.Tutorials.Hard;
using Playtest.Play.Errands;
using Playtest.Play.Watching;

namespace Playtest.Play;

/// <summary>
/// An attentive player who takes no free pack, and no advertisement that a quest does not ask for. It reads the
/// state to decide, and acts through the pointer alone.
/// </summary>
internal sealed class Bot
{
    private const double IdleSeconds = 2;
    private const int MaxFruitlessTries = 8;
    /// <summary>
    /// Counted in the diary's minutes, and used only when Play is given no limit.
    /// </summary>
    private const int MaxMinutes = 24 * 60;

    private readonly TestGame _game;
    private readonly Diary _diary;
    private readonly Player _player;
    private readonly StallWatch _stalls;

    /// <summary>The most pressing first.</summary>
    private readonly IErrand[] _errands;

    /// <summary>
    /// Interrupted turns in a row; a turn that runs to its end, even an idle one, sets it back to
    /// 0.
    /// </summary>
    private int _fruitlessTries;

    public Bot(TestGame game, Diary diary)
    {
        (_game, _diary) = (game, diary);
        _player = new Player(game, diary);
        _stalls = new StallWatch(game, diary);
        _errands =
        [
            new ClaimQuest(game, _player),
            new ChangeFloor(game, _player, diary),
            new RunMissions(game, _player, diary),
            new PromoteManagers(game, _player, diary),
            new StaffClassrooms(game, _player, diary),
            new SpendDiamonds(game, _player, diary),
            new VisitLottery(game, _player, diary),
            new WatchQuestAd(game, _player, diary),
            new CureWalkers(game, _player, diary),
            new BuyUpgrades(game, _player, diary),
        ];
    }

    private bool HasFinished =>
        !_game.Defs.Floors.Map.Keys.Any(_game.HasQuestsLeft)
        && !_game.OpenPurchases().Exists(purchase => purchase.What == FloorPurchases.Room);

    /// <summary>
    /// With a limit given, running out of time is no failure. Without one, the game has to be
    /// finished within MaxMinutes. Tutorials are checked only once the game is finished, since
    /// until then some may still be to come.
    /// </summary>
    public void Play(int? minutes)
    {
        while (_diary.Minutes < (minutes ?? MaxMinutes) && !HasFinished)
            TakeTurn();

        if (minutes is null && !HasFinished)
            throw new GameFailure($"The game is not over after {MaxMinutes} minutes");
        if (HasFinished && _game.Defs.HardTutorials.Lines.Keys.FirstOrDefault(line => !IsFinished(line)) is { } missed)
            throw new GameFailure($"The tutorial {missed} was never played");
    }

    private bool IsFinished(string line) =>
        _game.State.Tutorials.LineSavePoints.GetValueOrDefault(line) == TutorialLines.FinishPointId;

    private void TakeTurn()
    {
        try
        {
            _player.ReturnToSchool();
            _stalls.Check();
            if (!_errands.Any(errand => errand.TryRun()))
                _player.Idle(IdleSeconds);
            _fruitlessTries = 0;
        }
        catch (Interruption interruption)
        {
            _diary.Note($"interrupted: {interruption.Message}");
            // Eight interruptions in a row are borne, and the ninth throws.
            if (++_fruitlessTries > MaxFruitlessTries)
                throw new GameFailure($"A dead end: {interruption.Message}", interruption);
        }
    }
}
