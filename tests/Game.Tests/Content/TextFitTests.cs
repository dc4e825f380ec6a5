/*
 * Tries texts in a running game and asks whether they fit where they are shown. The first test
 * plants one bad text at a time to prove that the proofreader notices it; the second relies on
 * that while it goes through the rooms, reviews and quests of a floor in one language. A room name
 * or review that does not fit ends the test at once, whereas faults in dialogs and quests are
 * gathered in a set and reported together at the end.
 */
using AppSystems.Localization;
using Engine.Assets;
using Engine.Ui;
using Game.Art.UiKit;
using Game.Simulation.Map;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Foundation.ViewBuilding;
using Game.Ui.Meta.QuestPanel;
using Game.World.Overheads;
using Game.World.Rooms;
using Playtest.Shots;

namespace Game.Tests.Content;

/// <summary>The shots show a sample of the texts; these try the rest, in the places where they are shown.</summary>
public class TextFitTests
{
    /// <summary>
    /// Pairs each floor with each language, so two floors would make four cases, each with a game
    /// of its own.
    /// </summary>
    public static IEnumerable<object[]> Floors =>
        from floor in Shipped.Defs.CommonSettings.FloorsOrder
        from language in (string[])["English", "Russian"]
        select new object[] { floor, language };

    /// <summary>
    /// Exactly one fault is expected, so a case also fails if the fresh game has a fault of its own
    /// or if one text sets off two checks.
    /// </summary>
    [Theory]
    [InlineData("Far too many words for so small a box", "does not fit")]
    [InlineData("No_Key", "raw key")]
    [InlineData("<i>Hi", "tag")]
    [InlineData("Lvl {0}", "placeholder")]
    [InlineData("秘", "font lacks")]
    [InlineData("Agent 😀", "font lacks")]
    public void TheProofreaderRejects(string text, string fault)
    {
        using var game = TestGame.Start();
        game.View<ScreenGame>().Node.AddChild(Kit.Figure(out _).Width(300).Reads(text));
        game.Step();

        Assert.Contains(fault, Assert.Single(Proofreader.FindFaults()));
    }

    [Theory]
    [MemberData(nameof(Floors))]
    public void EveryQuestRoomAndReviewFits(string floor, string language)
    {
        using var game = TestGame.Start(
            new TestGameOptions
            {
                Floor = floor,
                Language = language,
                State = BuiltSchool.UpTo(null, 0.9),
            }
        );
        // A set, because the same fault can still be on screen at several proofreadings and should
        // be listed once.
        var (views, texts) = (game.Get<ViewBuilderManager>(), game.Get<LocalizationService>());
        HashSet<string> faults = [];

        var sign = LocationBuyView.Create();
        var bubble = AssetCatalog.Get<Template>(nameof(SpriteReviewBubble)).Instantiate(null);
        var review = bubble.GetAllInChildren<WorldLabel>(includeInactive: true).Single();
        var name = sign.Node.Require<WorldLabel>();
        foreach (var (id, room) in game.Floor.Def.Rooms())
        {
            // The name is set first because the reviews below take it as their argument: each
            // review is measured with each room's name in it.
            name.Text = texts.GetLabel(room.NameLabel);
            Assert.True(name.Fits, name.Text);
            foreach (
                var key in texts.LocalizationKeys.Where(key => key.StartsWith("Review_", StringComparison.Ordinal))
            )
            {
                review.Text = texts.GetLabelFormat(key, name.Text);
                Assert.True(review.Fits, review.Text);
            }

            // The game runs on after the opening, so that the dialog is up when it is read, and
            // again after the hiding, so that it is gone before the next room's dialog opens.
            game.Get<MapController>().ViewsMap[id].CreateInteractionDialog();
            game.Run(0.5);
            Proofread();
            views.TryHideTopDialog();
            game.Run(0.5);
        }

        var panel = game.View<WidgetQuest>().Node;
        // All three looks are switched on together, whichever of them the game would show, so one
        // proofreading covers a quest in each.
        var folded = Shown<WidgetQuestFolded>();
        var unfolded = Shown<WidgetQuestUnfolded>();
        var completed = Shown<WidgetQuestFoldedCompleted>();
        foreach (var quest in game.Quests.Items)
        {
            folded.AssignQuest(quest);
            unfolded.AssignQuest(quest);
            completed.AssignQuest(quest);
            Proofread();
            // A title stands on one line; two lines do not fit beside the progress bar or the claim button.
            var title = quest.GetShortDescription();
            // The limit lies between one line and two: at size 20 a label may prefer up to 30,
            // which two lines of 20 exceed.
            foreach (var label in panel.GetAllInChildren<Label>(includeInactive: true).Where(l => l.Text == title))
                if (label.PreferredHeight > label.Style.Size * 1.5f)
                    faults.Add($"\"{title}\" takes more than one line, in {label.Node}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        T Shown<T>()
            where T : Component
        {
            // Single makes the test fail if the panel has no such look or more than one, rather
            // than checking an arbitrary one.
            var look = panel.GetAllInChildren<T>(includeInactive: true).Single();
            look.Node.SetActive(true);
            return look;
        }

        void Proofread()
        {
            // The quest texts are assigned without a frame in between, so the canvases are brought
            // up to date before anything is measured.
            Canvas.UpdateAll();
            faults.UnionWith(Proofreader.FindFaults());
        }
    }
}
