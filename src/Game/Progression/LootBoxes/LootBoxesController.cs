/*
 * Draws the cards of one or more boxes, pays them out and then queues a single show for them. Open
 * does the drawing and paying, and ShowLootBoxDialog adds the result to the queue, from which
 * TryShowNextLootBox takes one entry when no other dialog is in the way. Initialize has to build
 * the stage before the first show.
 */
using Game.Progression.Managers;
using Game.Simulation.Core;
using Game.Ui.Meta.LootBoxes;

namespace Game.Progression.LootBoxes;

/// <summary>Opens boxes of manager cards the moment they are granted. The cards are saved before the show begins.</summary>
public sealed class LootBoxesController : GameDomainController
{
    private const string Placement = "loot_box";

    [Inject]
    private readonly ManagersController _managers = null!;

    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    private readonly Queue<(List<ManagerCardLootBoxReward> Cards, LootBoxDef Box)> _waitingShows = [];
    private LootBoxOpeningViewController _viewController = null!;
    private DialogLootBoxOpening? _show;

    /// <summary>Raised once for each box.</summary>
    public event Action? LootBoxOpened;

    public void Initialize() =>
        _viewController = Stage.Add(LootBoxOpeningViewController.Create()).Require<LootBoxOpeningViewController>();

    public void OpenLootBox(string lootBoxDefId) => OpenLootBox(Defs.LootBoxes.Map[lootBoxDefId]);

    public void OpenLootBox(LootBoxDef def) => Open([def]);

    /// <summary>Opens several boxes in one show, staged as the one with the highest priority.</summary>
    public void OpenLootBoxes(IEnumerable<string> lootBoxIds) =>
        Open([.. lootBoxIds.Select(id => Defs.LootBoxes.Map[id])]);

    /// <summary>
    /// Only draws. Nothing is paid until the result is given to ReceiveLootBoxReward.
    /// </summary>
    public List<ManagerCardLootBoxReward> GetLootBoxReward(LootBoxDef def) => LootBoxDraw.Run(def, _managers.MapByTier);

    public void ReceiveLootBoxReward(List<ManagerCardLootBoxReward> rewards, bool saveState)
    {
        // Raised before the cards are added, so listeners still see the managers without them.
        LootBoxOpened?.Invoke();
        foreach (var reward in rewards)
            _managers.AddManagerCards(reward.ManagerId, reward.Amount, Placement);
        if (saveState)
            _stateHolder.SaveState();
    }

    /// <summary>Boxes that are granted together take the stage one after another.</summary>
    public void ShowLootBoxDialog(List<ManagerCardLootBoxReward> reward, LootBoxDef def)
    {
        _waitingShows.Enqueue((reward, def));
        TryShowNextLootBox();
    }

    public bool TryShowNextLootBox()
    {
        // A dialog that is already closing does not block the next show. While another is open,
        // the queue is not touched and its entries wait for a later call.
        if (_show is { IsClosing: false } || !_waitingShows.TryDequeue(out var next))
            return false;
        _show = _viewBuilder.ShowLootBoxOpening(next.Cards, _viewController);
        _viewController.StartLootBoxOpeningProcess(next.Box);
        _show.StartCardShow();
        return true;
    }

    private void Open(LootBoxDef[] boxes)
    {
        List<ManagerCardLootBoxReward> all = [];
        foreach (var (index, box) in boxes.Index())
        {
            var rewards = GetLootBoxReward(box);
            all.AddRange(rewards);
            // Each box is paid before the next is drawn, so a later draw sees the managers as the
            // earlier box left them. Saving waits for the last box: of three, only index 2 saves.
            ReceiveLootBoxReward(rewards, saveState: index == boxes.Length - 1);
        }

        // Expects at least one box. Negative priorities count as 0 and the first box wins a tie,
        // so priorities of -1 and 0 stage the first.
        ShowLootBoxDialog(all, boxes.MaxBy(box => Math.Max(box.Priority, 0))!);
    }
}
