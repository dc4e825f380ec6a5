/*
 * Runs the search for a way back on games where the player can go on, and on games with an
 * obstacle, where it must throw a Lockout naming it. A search that simply returns counts as a
 * success.
 */
using Engine.Ui;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.ViewBuilding;
using Game.World.Cameras;
using Playtest.Monkeying;

namespace Game.Tests.Playtesting;

public sealed class WayBackTests
{
    [Theory]
    [InlineData("DialogGameInputLocker")]
    [InlineData("a camera that will not move")]
    [InlineData("a deaf main screen")]
    public void A_player_who_is_stuck_is_noticed(string obstacle)
    {
        using var game = TestGame.Start();
        // The search must succeed before the obstacle is added, so that the later Lockout can only
        // come from the obstacle.
        FindWayBack(game);
        game.Run(1);

        if (obstacle.Contains("Locker"))
            game.Get<ViewBuilderManager>().ShowGameInputLocker();
        else if (obstacle.Contains("camera"))
            game.Get<CameraController>().StartCameraForceLock();
        else
            game.View<ScreenGame>().Node.Add(new CanvasGroup { BlocksRaycasts = false });

        Assert.Contains(obstacle, Assert.Throws<Lockout>(() => FindWayBack(game)).Message);
    }

    [Theory]
    [InlineData(300, 1200)]
    [InlineData(1600, 400)]
    public void The_introduction_can_be_played_in_a_window_of_any_shape(int width, int height)
    {
        using var game = TestGame.Start(TestGameOptions.NewPlayer with { Width = width, Height = height });
        game.RunUntil(() => game.Tutorial.InProgress);

        FindWayBack(game);

        // Nothing but the search acts on the game after the introduction begins, so the search
        // itself must have played it through.
        Assert.True(game.Tutorial.IsFirstTutorialCompleted);
    }

    private static void FindWayBack(TestGame game)
    {
        // One generator with a fixed seed serves both Sight and WayBack, which keeps their choices
        // repeatable.
        var random = new Random(1);
        new WayBack(game, new Sight(game, random), random, new Journal()).Find();
    }
}
