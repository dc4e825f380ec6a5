using Game.Progression.LootBoxes;
using Playtest.Shots;

namespace Playtest.Situations;

internal static class LootBoxSituations
{
    [Situation]
    private static IEnumerable<string> LootBoxStage(TestGame game)
    {
        Stage.Find<LootBoxOpeningViewController>()!.StartLootBoxOpeningProcess(game.Defs.LootBoxes.Map.Values.Last());
        game.Run(0.8);
        yield return "Arriving";
        game.Run(2.5);
        yield return "Delivered";
    }
}
