/*
 * Spends and earns in a new player's unfinished tutorial, restarts, and expects the values that
 * Progress reads to be those of the fresh game.
 */
using Definitions.Currencies;

namespace Game.Tests.App;

public sealed class FirstTutorialResetTests
{
    [Fact]
    public void Coming_back_to_an_unfinished_first_tutorial_undoes_its_purchases()
    {
        using var game = TestGame.Start(TestGameOptions.NewPlayer);
        var fresh = Progress(game);
        var rooms = game.Floor.State.Locations;
        rooms.IndependentSlotsLocations["Registry"].Slots[0].LevelIndex = 3;
        rooms.LearningLocations["Location_01"].LevelIndex = 4;
        rooms.LearningLocations["Location_01"].SlotsCount++;
        game.Wallet.Receive(CurrencyIds.Soft, 55);

        game.Restart();

        Assert.Equal(fresh, Progress(game));
    }

    /// <summary>
    /// Returns a boxed tuple of values, so Assert.Equal compares their contents and the snapshot
    /// taken first stays unchanged while the game moves on.
    /// </summary>
    private static object Progress(TestGame game) =>
        (
            game.Soft,
            game.Prestige,
            game.LearningRoom("Location_01").LevelIndex,
            game.Floor.State.Locations.LearningLocations["Location_01"].SlotsCount
        );
}
