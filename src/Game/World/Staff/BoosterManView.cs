/*
 * Shows on the promoter figure whether a promotion is running, through two icons, an animator
 * trigger and particle effects, and opens the office when he is tapped. OnCreate builds both icons
 * hidden and subscribes to the promotion controller; Init then sets the first state or switches
 * the view off. Later changes come from the controller's event or from the office being unlocked,
 * and both go through HandlePromotionChanged. OnUpdate turns the icons with the camera and fills
 * the progress ring.
 */
using Engine.Animation;
using Engine.Particles;
using Game.Art.Props;
using Game.Progression.Boosters;
using Game.World.Tapping;

namespace Game.World.Staff;

/// <summary>The promoter outside the school. He shows whether a promotion is running, and a tap on him opens the office.</summary>
public sealed class BoosterManView(Animator animator, params ParticleSystem[] passiveEffects) : InteractableView
{
    public const string Active = "Active";
    public const string Passive = "Passive";

    private const float IconScale = .65f;
    private const float IconHeight = 2.8f;

    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    private readonly ResourceService _resource = null!;

    [Inject]
    private readonly PromotionController _promotionController = null!;

    [Inject]
    private readonly UnlockFeatureService _unlockFeatureService = null!;

    [Inject]
    private readonly SubscribeAggregator _subscribeAggregator = null!;

    private readonly Animator _animator = animator;
    private readonly ParticleSystem[] _passiveEffects = passiveEffects;
    private Node _goPromotionIcon = null!;
    private Node _goPrProcessing = null!;
    private SpriteRenderer _promotionProcessing = null!;

    /// <summary>
    /// Asked afresh on each use, so an unlock counts from the very next tap.
    /// </summary>
    private bool IsOfficeOpen => _unlockFeatureService.CheckIsFeatureUnlocked(LockedFeatureTags.Office);

    /// <summary>
    /// Needs the icons that OnCreate builds. While the office is locked they stay hidden until a
    /// promotion change or the Office unlock arrives; a hidden promoter does not listen for the
    /// unlock.
    /// </summary>
    public void Init(bool haveActivePromotion, bool hidden)
    {
        if (hidden)
        {
            SetActive(false);
            return;
        }
        if (IsOfficeOpen)
            HandlePromotionChanged(haveActivePromotion);
        _subscribeAggregator.ListenGameEvent(_unlockFeatureService.OnFeatureUnlocked, HandleFeatureUnlocked);
    }

    public override void NotifyClicked()
    {
        if (IsOfficeOpen)
            _viewBuilder.ShowOfficeUI(0);
    }

    public void HandlePromotionChanged(bool isActive)
    {
        _goPromotionIcon.SetActive(!isActive);
        _goPrProcessing.SetActive(isActive);
        // Clears the opposite trigger first, so that a request not yet consumed cannot compete
        // with the new one.
        _animator.ResetTrigger(isActive ? Passive : Active);
        _animator.SetTrigger(isActive ? Active : Passive);
        foreach (var effect in _passiveEffects)
        {
            if (isActive)
                effect.Stop();
            else
                effect.Play();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _goPromotionIcon = CreateIcon(nameof(SpritePromotion));
        _goPrProcessing = CreateIcon(nameof(SpritePromotionProcessing));
        // The child's name must match the node built in SpritePromotionProcessing.
        _promotionProcessing = _goPrProcessing.Find("Progress")!.Require<SpriteRenderer>();
        _promotionController.OnPromotionChanged += HandlePromotionChanged;
    }

    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
        {
            // Uses the reverse of the camera's forward rather than the direction to its position,
            // so both icons share one rotation, parallel to the screen.
            var facing = Maths.LookRotation(-camera.Node.Forward);
            Face(_goPromotionIcon, facing);
            Face(_goPrProcessing, facing);
        }
        // The ring is refreshed only while its icon is shown, which is while a promotion runs.
        if (_goPrProcessing.ActiveSelf)
            _promotionProcessing.FillAmount = _promotionController.GetProgress();
    }

    protected override void OnDestroy()
    {
        _promotionController.OnPromotionChanged -= HandlePromotionChanged;
        _subscribeAggregator.ClearSubscriptions();
    }

    /// <summary>
    /// CreateIcon scales the node by .65, so a size of 1 / .65, about 1.54, brings the badge back
    /// to size 1.
    /// </summary>
    [Asset]
    private static Node SpritePromotion() => StaffIcon.Create("IconPR", Paint.Gold, 1 / IconScale);

    [Asset]
    private static Node SpritePromotionProcessing() =>
        StaffIcon
            .Create("IconPR", Paint.Cream, 1 / IconScale)
            .With(
                new Node("Progress").With(
                    new SpriteRenderer(Sprite.Get("Ring"), 1.15f / IconScale)
                    {
                        Color = Paint.Green,
                        SortingOrder = StaffIcon.Order + 1,
                    }
                )
            );

    /// <summary>
    /// The callers pass a method's name, which serves as the key of the template. The icon starts
    /// hidden, so nothing shows before a state is set.
    /// </summary>
    private Node CreateIcon(string name) =>
        _resource
            .LoadResourcePreloaded<Template>(name)
            .Instantiate(Node)
            .Placed(0, IconHeight, 0)
            .Scaled(IconScale)
            .Hidden();

    /// <summary>Their sprites face the camera anyway; this keeps their tap boxes square to it.</summary>
    private static void Face(Node icon, Quaternion facing)
    {
        if (icon.Rotation != facing)
            icon.Rotation = facing;
    }

    /// <summary>
    /// Init skipped the state while the office was locked, so the present one is read from the
    /// controller here.
    /// </summary>
    private void HandleFeatureUnlocked(LockedFeatureTags feature)
    {
        if (feature == LockedFeatureTags.Office)
            HandlePromotionChanged(_promotionController.HaveActivePromotion);
    }
}
