using Game.Progression.Managers;
using Game.Simulation.Core;

namespace Game.Progression.LootBoxes;

/// <summary>Opens boxes of manager cards the moment they are granted. The cards are saved before the show begins.</summary>
public sealed class LootBoxesController : GameDomainController
{
    private const string Placement = "loot_box";

    [Inject]
    private readonly ManagersController _managers = null!;

    /// <summary>Raised once for each box.</summary>
    public event Action? LootBoxOpened;

    public LootBoxOpeningViewController ViewController { get; private set; } = null!;

    public void Initialize() =>
        ViewController = Stage.Add(LootBoxOpeningViewController.Create()).Require<LootBoxOpeningViewController>();

    public void OpenLootBox(string lootBoxDefId) => OpenLootBox(Defs.LootBoxes.Map[lootBoxDefId]);

    public void OpenLootBox(LootBoxDef def) => Open([def]);

    /// <summary>Opens several boxes in one show, staged as the one with the highest priority.</summary>
    public void OpenLootBoxes(IEnumerable<string> lootBoxIds) =>
        Open([.. lootBoxIds.Select(id => Defs.LootBoxes.Map[id])]);

    public List<ManagerCardLootBoxReward> GetLootBoxReward(LootBoxDef def) => LootBoxDraw.Run(def, _managers.MapByTier);

    public void ReceiveLootBoxReward(List<ManagerCardLootBoxReward> rewards, bool saveState)
    {
        LootBoxOpened?.Invoke();
        foreach (var reward in rewards)
            _managers.AddManagerCards(reward.ManagerId, reward.Amount, Placement);
        if (saveState)
            _stateHolder.SaveState();
    }

    public void ShowLootBoxDialog(List<ManagerCardLootBoxReward> reward, LootBoxDef def)
    {
        // TODO: ViewBuilderManager.ShowLootBoxOpening(reward, ViewController), ViewController.StartLootBoxOpeningProcess(def), then the dialog's show.
    }

    private void Open(LootBoxDef[] boxes)
    {
        List<ManagerCardLootBoxReward> all = [];
        foreach (var (index, box) in boxes.Index())
        {
            var rewards = GetLootBoxReward(box);
            all.AddRange(rewards);
            ReceiveLootBoxReward(rewards, saveState: index == boxes.Length - 1);
        }

        ShowLootBoxDialog(all, boxes.MaxBy(box => Math.Max(box.Priority, 0))!);
    }
}
