/*
 * Shows a loot box being opened in two ways: left to play out on its stage, and cut short with the
 * skip button.
 */
using Game.Progression.LootBoxes;
using Playtest.Shots;

namespace Playtest.Situations;

internal static class LootBoxSituations
{
    [Situation]
    private static IEnumerable<string> LootBoxStage(TestGame game)
    {
        // Starts the view controller directly with a definition, whereas LootBoxSkipped goes
        // through LootBoxesController with a key.
        Stage.Find<LootBoxOpeningViewController>()!.StartLootBoxOpeningProcess(game.Defs.LootBoxes.Map.Values.Last());
        game.Run(0.8);
        yield return "Arriving";
        game.Run(2.5);
        yield return "Delivered";
    }

    /// <summary>The cards at once, held for a moment before a tap may close them.</summary>
    [Situation]
    private static IEnumerable<string> LootBoxSkipped(TestGame game)
    {
        game.Get<LootBoxesController>().OpenLootBox(game.Defs.LootBoxes.Map.Keys.Last());
        game.Run(1);
        game.Tap("SkipButton");
        game.Run(0.3);
        yield return "Held";
        game.Tap("ContinueButton");
        game.Run(0.5);
        yield return "Closed";
    }
}
