/*
 * Checks how a manager grows, is upgraded, takes a place in a room, and has his modifiers shown
 * and compared. The tests act mostly on First, the first manager of the map, who starts without
 * cards and so is locked until he receives one. Several tests write directly into definitions or
 * state to get known numbers, then call the controller, the manager or ManagersUtility and check
 * the outcome. Restarts in between show that the result was saved.
 */
using AppSystems.Localization;
using Definitions.Currencies;
using Game.Progression.Managers;

namespace Game.Tests.Progression;

public sealed class ManagersTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private ManagersController Managers => _game.Get<ManagersController>();
    /// <summary>
    /// Looked up at each use, so after a restart it gives the manager the running game holds.
    /// </summary>
    private Manager First => Managers.Map.Values.First();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Experience_raises_levels_until_the_grades_bar_is_full()
    {
        List<string> events = [];
        First.LevelChanged += level => events.Add($"level {level}");
        First.ExpAdded += () => events.Add("experience");

        // One call crosses two levels: the two requirements are used up and 3 is left over. Level
        // indexes start at 0, so the events name 1 and 2, and the experience event comes once,
        // after them.
        First.AddExperience(
            First.TierDef.Levels[0].RequiredExperience + First.TierDef.Levels[1].RequiredExperience + 3
        );
        Assert.Equal(["level 1", "level 2", "experience"], events);
        Assert.Equal(3, First.Experience);

        // Far more than the grade can hold, which leaves the bar full at the highest level. The
        // events of this gain are dropped, so the list shows only what one more point raises,
        // which is nothing.
        First.AddExperience(1_000_000);
        events.Clear();
        First.AddExperience(1);
        Assert.Equal(
            (First.CurrentMaxLevelIndex, First.CurrentLevelMaxExperience),
            (First.LevelIndex, First.Experience)
        );
        Assert.Empty(events);
    }

    [Fact]
    public void An_upgrade_needs_money_then_cards_and_keeps_the_level()
    {
        var grade = First.GetNextGradeDef();
        // Lifts him to level 1 with a point to spare. The upgrade must keep the level and clear
        // the experience.
        First.AddExperience(First.CurrentLevelMaxExperience + 1);
        // Money and cards are both short here, so the message shows that money is checked first.
        AssertRefused("Not enough money!");
        _game.Wallet.Receive(CurrencyIds.Manager, grade.Price);
        AssertRefused("Not enough cards!");
        // One card above the requirement, so exactly one is left after the upgrade, while the
        // exact price leaves no money.
        Managers.AddManagerCards(First.Id, grade.RequiredCardsAmount + 1, "loot_box");
        Assert.True(Managers.HasManagerAvailableForUpgrade());

        First.Upgrade();
        _game.Restart();

        Assert.Equal((1, 1, 1), (First.GradeIndex, First.LevelIndex, First.CardsCount));
        Assert.Equal((0, 0), (First.Experience, _game.Wallet[CurrencyIds.Manager]));

        // Cards and money are plentiful from here on, so the top grade is the one reason left to
        // refuse.
        First.State.GradeIndex = First.MaxGradeIndex;
        Managers.AddManagerCards(First.Id, 1000, "loot_box");
        _game.Wallet.Receive(CurrencyIds.Manager, 1_000_000);
        AssertRefused("Max grade is already reached!");

        void AssertRefused(string reason) =>
            Assert.Equal(reason, Assert.Throws<ArgumentException>(() => First.Upgrade()).Message);
    }

    [Fact]
    public void Only_an_unlocked_manager_takes_a_place_and_only_one_on_a_floor()
    {
        // He has no card yet and is locked. The single card added next unlocks him, and the same
        // call then succeeds.
        Assert.Throws<ArgumentNullException>(() => Place("Location_01"));
        Managers.AddManagerCards(First.Id, 1, "loot_box");
        Place("Location_01");
        // He already holds a place on this floor, so a second room there is refused.
        Assert.Throws<ArgumentNullException>(() => Place("Location_02"));

        _game.Restart();
        Assert.Same(First, Managers.GetManagerLocationSlot("Location_01", 0)!.Manager);

        Managers.RemoveManagerFromLocation(_game.Floor.Id, "Location_01", 0);
        Assert.Null(Managers.GetManagerLocationSlot("Location_01", 0)!.Manager);
        Assert.True(Managers.HasManagerWithoutLocation(First.Specialization));
        // The place is already empty, and removing from an empty place throws instead of passing
        // silently.
        Assert.Throws<ArgumentNullException>(() =>
            Managers.RemoveManagerFromLocation(_game.Floor.Id, "Location_01", 0)
        );

        void Place(string room) => Managers.AddManagerToLocation(First.Id, _game.Floor.Id, room, 0);
    }

    [Fact]
    public void Modifier_rows_preview_the_next_grade_and_blank_what_is_zero()
    {
        // The new level sets the pass rate alone, so its other ratios are zero and their rows come
        // out blank. The grades' 0.25 and 0.5 become x1.25 now and x1.50 in the preview, while the
        // pass rate, which comes from the level, gets no preview.
        First.TierDef.Levels[0] = new() { SuccessRateRatio = -0.05f };
        First.TierDef.Grades[0].LearningRewardRatio = 0.25f;
        First.TierDef.Grades[1].LearningRewardRatio = 0.5f;
        List<string> labels = [],
            values = [],
            icons = [];

        ManagersUtility.FillModifiersTexts(
            First,
            _game.Get<LocalizationService>(),
            true,
            false,
            Color.White,
            labels,
            values,
            icons
        );

        Assert.Equal(["Income:", "", "Pass rate:", ""], labels);
        Assert.Equal(
            [
                "<color=#FFFFFF>x1.25</color> <color=#c5ff6a>(<sprite name=Icon_ManagerLevelUpArrow>x1.50)</color>",
                "",
                "<color=#FFFFFF>-5%</color>",
                "",
            ],
            values
        );
    }

    /// <summary>
    /// 0.101 and 0.104 differ only in the third decimal, which the shown number drops, so they
    /// compare as equal. The negative pair checks that -0.10 ranks below -0.05.
    /// </summary>
    [Theory]
    [InlineData(0.10f, 0.05f, 1)]
    [InlineData(10f, 9f, 1)]
    [InlineData(-0.10f, -0.05f, -1)]
    [InlineData(0.101f, 0.104f, 0)]
    public void Speed_ratios_compare_as_the_numbers_shown(float ratio, float targetRatio, int expected)
    {
        // The ratios are written into the tier's shared levels, so the two managers need different
        // tiers. Within one tier at the same level, the second write would replace the first.
        var target = Managers.Map.Values.First(manager => manager.TierDef != First.TierDef);
        First.TierDef.Levels[First.LevelIndex] = new() { ProcessSpeedRatio = ratio };
        target.TierDef.Levels[target.LevelIndex] = new() { ProcessSpeedRatio = targetRatio };

        Assert.Equal(expected, ManagersUtility.CompareManagersModifiers(First, target, 1));
        Assert.Equal(-expected, ManagersUtility.CompareManagersModifiers(target, First, 1));
    }
}
