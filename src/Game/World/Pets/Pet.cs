using Engine.Animation;
using Engine.Navigation;
using Game.Progression.Offers;

namespace Game.World.Pets;

/// <summary>An animal that comes to live at the school once its offer has been bought.</summary>
public sealed class Pet(string offerId, Animator animator, NavMeshAgent agent, IReadOnlyList<Node> pivotWaypoints)
    : PetBase(animator, agent, pivotWaypoints)
{
    public const string StartMoveKey = "StartMove";
    public const string StopMoveKey = "StopMove";

    [Inject]
    private readonly OffersController _offersController = null!;

    public string OfferId => offerId;

    protected override float RestSeconds => Rng.Range(5f, 10f);

    public void Init()
    {
        _offersController.ProcessorsMap[offerId].RewardReceived += HandleRewardReceived;
        CheckOffer();
    }

    protected override void OnDestroy()
    {
        if (_offersController.ProcessorsMap.TryGetValue(offerId, out var offer))
            offer.RewardReceived -= HandleRewardReceived;
        base.OnDestroy();
    }

    protected override void JoinScene() => Node.SetActive(false);

    protected override void PlayWalk() => Animator.SetTrigger(StartMoveKey);

    protected override void PlayRest() => Animator.SetTrigger(StopMoveKey);

    private void HandleRewardReceived() => CheckOffer();

    private void CheckOffer()
    {
        var bought = _offersController.IsOfferBought(offerId);
        Node.SetActive(bought);
        if (bought && CurrentWaypoint is null)
            MoveToRandomPosition();
    }
}
