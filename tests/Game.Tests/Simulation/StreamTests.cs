/*
 * Covers the stream that brings students to the floor: its rate, the reports of its upgrade and
 * its behaviour on a full floor. Students are counted through the stream's view while the game is
 * stepped. The first two tests start with small schools and upgrade the stream; the last lets a
 * crowded floor settle before measuring it.
 */
using Game.Simulation.Economy;
using Game.Tests.Content;
using Game.World.Students;

namespace Game.Tests.Simulation;

public sealed class StreamTests
{
    public static TheoryData<string> Floors => Shipped.FloorIds;

    [Fact]
    public void ASpellAtRateZeroLeavesNoBurstBehind()
    {
        // The helper sets every level to zero before this change runs, so the stream stands still
        // until its second level is bought.
        using var game = QuietSchool.Start(change: floor =>
            floor.Students.Stream.Levels[1] = new() { StudentsPerMinute = 20 }
        );
        var students = Stage.Find<StudentsStreamView>()!.AliveStudents;
        game.Run(120);
        Assert.Empty(students);

        game.Stream.PurchaseUpgradeLevel();
        // Three and a half intervals hold three arrivals with half an interval to spare; arrivals
        // saved up during the 120 idle seconds would exceed that.
        game.Run(3.5 * game.Stream.SecondsBetweenStudentsSpawn);

        Assert.Equal(3, students.Count);
    }

    [Fact]
    public void AnUpgradeOfTheStreamIsReportedAsASpendAndAStepOfTheSchool()
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                SendAnalytics = true,
                Soft = QuietSchool.Fortune,
                State = BuiltSchool.UpTo("Location_01"),
                Definitions = defs => defs.Floors.Map["Floor_1"].Students.Stream.Levels[1].Prestige.Required = 0,
            }
        );
        var prestige = game.Get<PrestigeController>();
        var before = prestige.FloorPrestige;
        var price = game.Floor.Def.Students.Stream.Levels[1].Price;

        game.Stream.PurchaseUpgradeLevel();

        // The level is reported counting from 1, so buying Levels[1] is sent as 2.
        Assert.Equal(
            [
                $"currencyspend enrollment_dialog upgrade_students_stream {price.CurrencyId} {price.Amount}",
                $"level_step school upgrade_students_stream 2 {prestige.FloorPrestige - before}",
            ],
            game.Analytics.Where(sent => sent.Name is "currencyspend" or "level_step")
                .Select(sent =>
                    sent.Name == "currencyspend"
                        ? $"{sent.Name} {sent.Parameters["placement"]} {sent.Parameters["item"]} "
                            + $"{sent.Parameters["currency_name"]} {sent.Parameters["value"]}"
                        : $"{sent.Name} {sent.Parameters["level_sub_name"]} {sent.Parameters["level_sub_type"]} "
                            + $"{sent.Parameters["level_sub"]} {sent.Parameters["rating_change"]}"
                )
        );
        // Keeps the rating change above from matching as a mere zero.
        Assert.True(prestige.FloorPrestige > before);
    }

    [Theory, MemberData(nameof(Floors))]
    public void AFullFloorStartsWithACrowdAndKeepsItMoving(string floorId)
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Floor = floorId,
                Crowd = true,
                State = BuiltSchool.Whole,
            }
        );
        game.FrameSeconds = 0.1f;
        var students = Stage.Find<StudentsStreamView>()!.AliveStudents;
        // Checked before any frame is run, so the crowd must be there from the start.
        Assert.True(students.Count > 10);

        game.Run(600);
        // Recording starts after 600 seconds, which leaves the starting phase out of the measure.
        var graduates = game.ExamRoom("Exam_02").Groups[^1].Slots.RecordResults();
        game.Run(300);

        Assert.InRange(students.Count, 80, 170);
        // 300 seconds are five minutes, hence the division by 5. Failed exams count too, since a
        // result is recorded either way.
        Assert.InRange(
            graduates.Count / 5f,
            game.Stream.CurrentStudentsPerMinute * 0.6f,
            game.Stream.RealStudentsAmountPerMinute * 1.2f
        );
    }
}
