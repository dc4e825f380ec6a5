using AppSystems.Localization;
using Engine.Animation;
using Game.Progression.Wallet;
using Game.Simulation.Locations;

namespace Game.Ui.Foundation.Views;

/// <summary>
/// Base of every view of the game. Instances are pooled: <see cref="CustomAwake"/> runs once, the view's own BuildView
/// on every show, and <see cref="CustomUninit"/> on every close.
/// </summary>
public abstract class Widget : WidgetBase
{
    [Inject]
    protected readonly ProcessAggregator _processAggregator = null!;

    [Inject]
    protected readonly SubscribeAggregator _subscribeAggregator = null!;

    [Inject]
    protected readonly LocalizationService _localization = null!;

    [Inject]
    protected readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    protected readonly HardTutorialAggregator _hardTutorialAggregator = null!;

    [Inject]
    protected readonly DefinitionsHolderService _definitionsHolder = null!;

    [Inject]
    protected readonly StateHolderService _stateHolder = null!;

    [Inject]
    protected readonly ResourceService _resource = null!;

    [Inject]
    protected readonly FloorService _floorService = null!;

    // Optional, so that the system views can be shown whatever has become of the game's controllers.
    [Inject(Optional = true)]
    protected readonly InventoryController _inventory = null!;

    [Inject(Optional = true)]
    protected readonly LocationsController _locationsController = null!;

    protected bool _exitLocked;

    /// <summary>The view is, or is part of, a dialog whose close has been requested. It must not act on input.</summary>
    public virtual bool IsClosing => Parent is Widget { IsClosing: true };

    protected DefinitionsHolder Defs => _definitionsHolder.Defs;
    protected UserState State => _stateHolder.State;

    public virtual void SetSize(Vector2 size) => RectNode.Size = size;

    protected static AnimationClip? GetWidgetAnimationByName(Animator animator, string name) =>
        animator.Controller.Clips.FirstOrDefault(clip => clip.Name == name);

    /// <summary>Builds a widget's layout, which fills the widget's fields, and puts the widget on its root.</summary>
    protected static RectNode Wire<T>(out T view, Func<T, RectNode> layout)
        where T : Widget, new()
    {
        view = new T();
        return layout(view).Named(typeof(T).Name).With(view);
    }

    /// <summary>The same for a dialog or screen, whose root fills its layer and lets the pointer through.</summary>
    protected static RectNode WireScreen<T>(Func<T, RectNode[]> layout)
        where T : Widget, new() => Wire<T>(out _, view => new RectNode().Stretch().With(layout(view)));

    protected sealed override void OnCreate()
    {
        DependencyScope.Game.Inject(this);
        CustomAwake();
    }

    protected virtual void CustomAwake() { }

    /// <summary>Ends the view's routines, subscriptions and tutorial targets. An override must call it.</summary>
    protected override void CustomUninit()
    {
        _exitLocked = false;
        _processAggregator.Uninit();
        _subscribeAggregator.ClearSubscriptions();
        _hardTutorialAggregator.Unbind(this);
    }

    /// <summary>Binds a button of the layout; without a style it keeps the look that the layout gave it.</summary>
    protected WidgetButton AddButton(
        WidgetButton button,
        Action onClick,
        ButtonStyle style = ButtonStyle.NoSpriteChange
    ) => _viewBuilder.AddInnerView(this, button, ButtonConfig.Create(style).SetActiveClick(onClick));

    /// <summary>Makes the element a tutorial target until the view closes.</summary>
    protected void AddTutorialTarget(RectNode element, string id) => _hardTutorialAggregator.Bind(this, element, id);

    protected Sprite LoadSprite(string name) => _resource.LoadResourcePreloaded<Sprite>(name);

    protected Sprite CurrencyIcon(string currencyId) => LoadSprite(Defs.Currencies.Currencies[currencyId].Icon);

    /// <summary>Runs the action now, and then in every frame until the view closes.</summary>
    protected void EveryFrame(Action action, int order = 0)
    {
        action();
        _processAggregator.RegisterCoroutine(Repeat(), order);

        IEnumerator Repeat()
        {
            while (true)
            {
                action();
                yield return null;
            }
        }
    }
}
