/*
 * Checks what hangs over students' heads: review bubbles, reaction faces and the dial of a running
 * lesson. A QuietSchool provides only the students a test asks for, and DynamicSpritesView lists
 * the sprites in use. Tests post reviews, show reactions or tap, then compare that list and the
 * game time with what they expect. The order of the list matters, both in the comparisons and in
 * the Review helper.
 */
using Game.Progression.Reviews;
using Game.Ui.Foundation.Formatting;
using Game.World.Money;
using Game.World.Overheads;
using Game.World.Students;
using Game.World.Tapping;
using GameLogic.Utils.Constants;

namespace Game.Tests.World;

public sealed class OverheadTests
{
    [Fact]
    public void ABubbleOpensOnATapAndOnlyTheFirstOpeningKeepsItLonger()
    {
        using var game = QuietSchool.Start();
        var settings = game.Defs.CommonSettings;
        // Allows for the extra seconds once. The bubble is opened twice below, and if the second
        // opening added time as well, it would outlast the 0.3 seconds of slack.
        var expiry = Time.Now + settings.ReviewVisibleSeconds + settings.ReviewVisibleAdditionalSecondsOnClick;
        var bubble = Review(game, game.Stream.SpawnStudent("Grade_1"));

        // The bubble starts minimized, so the three taps open it, minimize it and open it again.
        foreach (var minimized in (bool[])[false, true, false])
        {
            game.TapInWorld(bubble.Node.Require<InteractableView>());
            Assert.Equal(minimized, bubble.IsMinimized);
        }
        game.RunUntil(() => bubble.Node.IsParked, 60);

        Assert.InRange(Time.Now, expiry, expiry + 0.3);
    }

    [Fact]
    public void ANewSpriteDisplacesOnlyItsOwnStudentsBubble()
    {
        using var game = QuietSchool.Start();
        var sprites = game.Get<DynamicSpritesView>().DynamicSprites;
        var (first, second) = (game.Stream.SpawnStudent("Grade_1"), game.Stream.SpawnStudent("Grade_1"));
        var expired = Review(game, first);
        game.RunUntil(() => sprites.Count == 0, 60);
        // The expired bubble is taken up again for the second student. Though it once belonged to
        // the first, the reaction shown for the first below must leave it alone and remove only
        // that student's newer bubble.
        Assert.Same(expired, Review(game, second));

        Review(game, first);
        game.Get<StudentsController>().ShowStudentReaction(first, Reaction.Happy);
        game.Step();

        Assert.Equal(
            [(typeof(SpriteReviewBubble), second.Node), (typeof(SpriteStudentReaction), first.Node)],
            sprites.Select(sprite => (sprite.GetType(), sprite.TargetTransform!))
        );
    }

    [Fact]
    public void ACalmedStudentLosesOnlyItsAngryFaceAndALeavingOneLosesEverything()
    {
        using var game = QuietSchool.Start();
        var view = game.Get<DynamicSpritesView>();
        var (calmed, other) = (game.Stream.SpawnStudent("Grade_1"), game.Stream.SpawnStudent("Grade_1"));
        var reactions = game.Get<StudentsController>();
        reactions.ShowStudentReaction(other, Reaction.Angry);
        reactions.ShowStudentReaction(calmed, Reaction.Happy);
        reactions.ShowStudentReaction(calmed, Reaction.Angry);
        var bubble = Review(game, calmed);

        // Despite its name, this call takes away only the angry face of that student: the happy
        // face, the review bubble and the other student's angry face stay. DisposeStudent below is
        // what clears everything.
        view.HandleStudentDispose(calmed);
        game.Step();

        Assert.Equal(
            [(Reaction.Angry, other.Node), (Reaction.Happy, calmed.Node)],
            view.DynamicSprites.OfType<SpriteStudentReaction>().Select(face => (face.Shown, face.TargetTransform!))
        );
        Assert.Contains(bubble, view.DynamicSprites);

        Stage.Find<StudentsStreamView>()!.DisposeStudent(calmed);
        Assert.Equal([other.Node], view.DynamicSprites.Select(sprite => sprite.TargetTransform!));
    }

    [Fact]
    public void TappingTheDialHurriesTheLessonWhosePayFloatsAway()
    {
        using var game = QuietSchool.Start();
        var settings = game.Defs.CommonSettings;
        var slot = game.Room("Location_01").Slots[0];
        game.SendStudents("Location_01");
        game.RunUntil(() => slot.IsProcessing, 120);
        var dial = Assert.IsType<SpriteSlotProcessing>(Assert.Single(game.Get<DynamicSpritesView>().DynamicSprites));
        // Taken before the tap, which moves the end of the lesson forward.
        var end = slot.ProcessEndTime;

        game.TapInWorld(dial.InteractableView);

        // The tap saves a share of the lesson, up to a limit. If a lesson took 20 seconds, with 50
        // percent and a limit of 5, the share of 10 would be cut to 5.
        var skip = Math.Min(
            slot.CurrentProcessDuration * settings.StudentProcessingSkipTimePercent / 100,
            settings.StudentProcessingSkipTimeLimitInSec
        );
        Assert.Equal(end - skip, slot.ProcessEndTime, 0.01);
        // The balance is noted after the tap and before the lesson ends, so what is added by then
        // is the lesson's pay, which the floating label must show.
        var soft = game.Soft;
        game.RunUntil(() => dial.Node.IsParked, 120);
        var pay = Assert.Single(Stage.FindAll<MoneyEffectView>());
        Assert.EndsWith(
            $"+{ScientificNotation.ShowPrice(game.Soft - soft)}",
            pay.Node.GetInChildren<WorldLabel>()!.Text
        );
        game.Run(2);
        Assert.True(pay.Node.IsParked);
    }

    /// <summary>
    /// Posts a review and takes the last sprite of the list as its bubble. This relies on new
    /// sprites going to the end, and the cast throws if something else is there.
    /// </summary>
    private static SpriteReviewBubble Review(TestGame game, Student student)
    {
        game.Get<ReviewsController>().PostReview(student, "Location_01", student.Grade, ReviewType.LongQueue);
        return (SpriteReviewBubble)game.Get<DynamicSpritesView>().DynamicSprites[^1];
    }
}
