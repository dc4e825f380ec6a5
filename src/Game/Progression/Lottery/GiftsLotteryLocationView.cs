/*
 * Stages the opening of the suitcases and keeps the room, the camera and the dialog in step.
 * ShowRewards places a closed and a hidden opened suitcase for each reward and opens the dialog. A
 * tap opens the chosen one, and HandleLifted then brings up the buttons; HandleClaim opens the
 * rest after an advertisement. HandleClose reports the outcome to the controller, and Hide clears
 * the room for the next show.
 */
using Engine.Animation;
using Game.Art.Figures;
using Game.Art.Gifts;
using Game.Art.Props;
using Game.Progression.Rewards;
using Game.Simulation.Core;
using Game.Ui.Meta.Lottery;
using Game.World.Cameras;

namespace Game.Progression.Lottery;

/// <summary>The back room, far from the city, where the suitcases are opened. It drives the lottery's dialog.</summary>
public sealed class GiftsLotteryLocationView : GameDomainView
{
    private const float LiftDelay = .5f;
    private const float LiftSeconds = .5f;
    private const float LiftHeight = .5f;
    private const float ClaimButtonsDelay = .5f;

    private static readonly Vector3 FarFromTheCity = new(2000, 0, 0);

    [Inject]
    private readonly CameraController _cameraController = null!;

    [Inject]
    private readonly ResourceService _resource = null!;

    [Inject]
    private readonly SoundService _soundService = null!;

    [Inject]
    private readonly GiftsLotteryController _giftsLotteryController = null!;

    /// <summary>
    /// Runs parallel to _openedSuitcaseViews, the rewards and the poses: one index means the same
    /// suitcase in all four. There have to be at least as many poses as rewards.
    /// </summary>
    private readonly List<SuitcaseView> _suitcaseViews = [];
    private readonly List<Node> _openedSuitcaseViews = [];
    /// <summary>
    /// Kept so that StopShow can kill lifts still running, whose callbacks need the dialog.
    /// </summary>
    private readonly List<Tween> _sequences = [];
    private Node _pivotCameraPosition = null!;
    private Node[] _pivotRewardSuitcasesPoses = [];
    private Node _goContainer = null!;
    private Node _pivotBubble = null!;
    private Animator _keeper = null!;
    private DialogGiftsLotteryOpening? _dialog;
    private Action? _onRewardReceived;
    private int _selectedSuitcaseIndex;
    /// <summary>
    /// Becomes true when the chosen suitcase has finished lifting, and tells HandleLifted which
    /// buttons are due.
    /// </summary>
    private bool _firstOpen;

    public static Node Create()
    {
        var view = new GiftsLotteryLocationView
        {
            _pivotCameraPosition = new("CameraPosition")
            {
                LocalPosition = new(0, 4.6f, -7.2f),
                LocalEuler = new(18, 0, 0),
            },
            _pivotBubble = new Node("Bubble").Placed(0, 4.3f, 2.2f),
            _pivotRewardSuitcasesPoses =
            [
                .. LotteryArt.Stands.Select(at => new Node("Pose")
                {
                    LocalPosition = at,
                    LocalEuler = new(LotteryArt.StandTilt, 0, 0),
                }),
            ],
            _keeper = Figure.Create(LotteryArt.Keeper).Placed(0, 0, 2.2f, 180).Scaled(2.1f).Require<Animator>(),
        };
        view._goContainer = new Node("Container")
            .With(
                Prop.Loose("Lottery room", LotteryArt.Room),
                view._keeper.Node,
                view._pivotCameraPosition,
                view._pivotBubble
            )
            .With(view._pivotRewardSuitcasesPoses)
            .Hidden();
        // The view sits on the outer node, so hiding the container clears the room without
        // switching off the view itself.
        return new Node("GiftsLotteryLocation").With(view._goContainer).With(view).Placed(FarFromTheCity);
    }

    public void ShowRewards(List<RewardDef> rewards, Action onRewardReceived)
    {
        _onRewardReceived = onRewardReceived;
        _firstOpen = false;
        _goContainer.SetActive(true);
        _keeper.Play("Talk");
        foreach (var (index, reward) in rewards.Index())
        {
            // The reward's currency id selects the pair of models, so Suitcases needs an entry for
            // each currency that can be drawn.
            var models = FloorService.Def.GiftsLottery.Suitcases[RewardsUtility.GetCurrencyIdForReward(reward)];
            var closed = CreateModel(models.PrefabId, index).Require<SuitcaseView>();
            closed.SetIndex(index, HandleSuitcaseClicked);
            _suitcaseViews.Add(closed);
            // The opened model is made in advance on the same pose, so opening is a plain swap of
            // which one is shown, and the dialog can be given its node from the start.
            _openedSuitcaseViews.Add(CreateModel(models.OpenedPrefabId, index).Hidden());
        }

        _cameraController.CameraTeleportTo3D(_pivotCameraPosition.Position, _pivotCameraPosition.Forward);
        _dialog = _viewBuilder.ShowGiftsLotteryOpening(
            _pivotBubble.Position,
            rewards,
            _openedSuitcaseViews,
            HandleClaim,
            HandleClose
        );
    }

    public void Hide()
    {
        _cameraController.CameraReturnFrom3D();
        // The tweens have to stop before the suitcases they move are destroyed.
        StopShow();
        _suitcaseViews.ForEach(suitcase => suitcase.Node.Destroy());
        _openedSuitcaseViews.ForEach(suitcase => suitcase.Destroy());
        _suitcaseViews.Clear();
        _openedSuitcaseViews.Clear();
        _goContainer.SetActive(false);
    }

    /// <summary>
    /// Covers a view destroyed in the middle of a show, when Hide has not run.
    /// </summary>
    protected override void OnDestroy() => StopShow();

    private void StopShow()
    {
        // Delayed calls and tweens are ended before the dialog reference is dropped, since both
        // lead to code that uses it.
        _processAggregator.Uninit();
        _sequences.ForEach(sequence => sequence.Kill());
        _sequences.Clear();
        _dialog = null;
    }

    private Node CreateModel(string name, int index) =>
        _resource.LoadResourcePreloaded<Template>(name).Instantiate(_pivotRewardSuitcasesPoses[index]);

    private void HandleSuitcaseClicked(int index)
    {
        _selectedSuitcaseIndex = index;
        _dialog!.SetCurrentSuitcaseIndex(index);
        // Only one suitcase may be chosen, so all of them stop taking taps, including those still
        // closed.
        _suitcaseViews.ForEach(suitcase => suitcase.DisableCollider());
        _keeper.Play("Cheer");
        OpenSuitcase(index);
    }

    /// <summary>
    /// Serves both the tapped suitcase and those opened later by HandleClaim. The wait and the lift
    /// take half a second each, so HandleLifted follows one second after the swap.
    /// </summary>
    private void OpenSuitcase(int index)
    {
        var opened = _openedSuitcaseViews[index];
        _dialog!.ShowCurrency(index);
        _suitcaseViews[index].SetActive(false);
        opened.SetActive(true);
        _soundService.Fxs.PlaySound(ResourceMap.SlotBuilt);
        _sequences.Add(
            new Sequence()
                .AppendInterval(LiftDelay)
                .Append(
                    opened
                        .TweenPosition(opened.Position + Vector3.UnitY * LiftHeight, LiftSeconds)
                        .SetEase(Ease.InOutQuad)
                )
                .OnComplete(HandleLifted)
        );
    }

    private void HandleLifted()
    {
        // The first lift leads to the claim buttons after another half second. Later lifts come
        // from HandleClaim, and each of them asks for the claim-all button.
        if (_firstOpen)
            _dialog!.ShowClaimAllButton();
        else
            _processAggregator.FireAfterDelay(_dialog!.ShowClaimButtons, ClaimButtonsDelay);
        _firstOpen = true;
    }

    private void HandleClaim(bool adsShowed)
    {
        // Without an advertisement the condition fails at once and nothing more opens. With one,
        // four suitcases and index 1 chosen, this opens 0, 2 and 3.
        for (var i = 0; adsShowed && i < _suitcaseViews.Count; i++)
        {
            if (i != _selectedSuitcaseIndex)
                OpenSuitcase(i);
        }
    }

    private void HandleClose(bool rewardReceived)
    {
        // On a restart the scene may go before the dialog does.
        if (IsDestroyed)
            return;
        // A received prize lets the controller use up the offer and restart its timer. Otherwise
        // the offer is put up again, and the next start draws new prizes.
        if (rewardReceived)
            _onRewardReceived?.Invoke();
        else
            _giftsLotteryController.StartOffer();
        Hide();
    }
}
