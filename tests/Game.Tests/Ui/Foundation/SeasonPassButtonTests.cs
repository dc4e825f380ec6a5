/*
 * Checks that the marker on the season pass button shows while a reward waits to be taken and
 * hides once none does. One test alternates between creating a reward and collecting it, reading
 * the marker after each change. The clock and time zone are fixed so that the season does not
 * depend on the day of the run.
 */
using Definitions.Quests;
using Game.Progression.Quests;
using Game.Progression.SeasonPass;
using Game.Tests.Progression.SeasonPass;
using Game.Ui.Foundation.Hud;

namespace Game.Tests.Ui.Foundation;

public sealed class SeasonPassButtonTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start(
        new TestGameOptions { Now = SeasonCalendarTests.Wednesday, TimeZone = TimeZoneInfo.Utc }
    );

    private SeasonPassController Pass => _game.Get<SeasonPassController>();

    private bool IsMarked =>
        _game
            .View<WidgetScreenGameSeasonPassButton>()
            .Node.Subtree()
            .Single(node => node.Name == "VisitMarker")
            .ActiveSelf;

    public void Dispose() => _game.Dispose();

    // No frame runs between a change and its check: the marker must follow each change as it happens.
    [Fact]
    public void The_marker_follows_rewards_and_quests_as_they_change()
    {
        _game.Run(1);
        // Goals already completed are claimed first, so that they cannot keep the marker on after
        // CollectAll.
        foreach (var goal in Pass.Goals.GoalsAsQuests.Where(goal => goal.Status == QuestStatus.Completed))
            goal.ReceiveReward();
        Assert.True(IsMarked);

        CollectAll();
        Assert.False(IsMarked);

        Pass.Levels.AddLevels(1);
        Assert.True(IsMarked);

        CollectAll();
        Assert.False(IsMarked);

        var quest = Pass.Quests.Quests.First(quest => quest.IsAvailable).Target;
        quest.Complete();
        Assert.True(IsMarked);

        quest.ReceiveReward();
        // The quest's reward may reach another level, so the level rewards are collected again
        // before the marker must be off.
        CollectAll();
        Assert.False(IsMarked);
    }

    private void CollectAll()
    {
        // The current level is included, and collected ones are skipped so that repeated calls
        // take only what is new.
        for (var level = 0; level <= Pass.Levels.LevelIndex; level++)
            if (!Pass.IsRewardCollected(level, isPremium: false))
                Pass.CollectRewardForLevel(level, isPremium: false, "test");
    }
}
