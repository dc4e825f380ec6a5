/*
 * Runs the lottery's table as a clickable view with two states: a running timer, and an offer that
 * a click accepts. Create builds the node tree and fills the view's fields. SetTimerActive
 * switches the table between the states, UpdateTimer feeds the timer's text, and ShowSuitcaseView
 * stores a callback that NotifyClicked later runs once. The keeper's usual position is read in
 * OnCreate, so SetTimerActive relies on that having run.
 */
using AppSystems.Localization;
using Engine.Picking;
using Game.Art.Figures;
using Game.Art.Gifts;
using Game.Art.Props;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Meta.Effects;
using Game.World.Tapping;

namespace Game.Progression.Lottery;

/// <summary>The lottery's table outside the school, and the stranger who keeps it.</summary>
public sealed class GiftsLotteryView : InteractableView
{
    [Inject]
    private readonly LocalizationService _localization = null!;

    private Node _goTimer = null!;
    private WorldLabel _labelTimer = null!;
    private Node _goSuitcaseView = null!;
    private Node _pivotGlow = null!;
    private BoxCollider _collider = null!;
    private Node _goSuitcasesModels = null!;
    private Node _pivotMysteriousSpy = null!;
    private Node _pivotSpyNearTable = null!;
    private Tween? _glowTween;
    /// <summary>
    /// Null while no offer waits for a click; NotifyClicked then does nothing.
    /// </summary>
    private Action? _onLotteryStarted;
    private Vector3 _spyDefaultPos;

    public Node PivotSpyNearTable => _pivotSpyNearTable;

    /// <summary>
    /// Built on first use, because _localization is still null while the object is being
    /// constructed.
    /// </summary>
    private Countdown Countdown => field ??= new(_localization);

    public static Node Create()
    {
        // Exists before the tree, since the calls below write nodes straight into its fields; it
        // is attached last, when those are filled.
        var view = new GiftsLotteryView { _collider = new(new(0, 1, .3f), new(3.2f, 2, 2.4f)) };
        return new Node("GiftsLottery")
            .With(
                Prop.Fixed("Lottery stall", LotteryArt.Stall),
                Prop.Fixed("Lottery stall's cases", LotteryArt.StallCases).As(out view._goSuitcasesModels),
                Figure.Create(LotteryArt.Keeper).Placed(-1.9f, 0, .7f, 190).As(out view._pivotMysteriousSpy),
                new Node("SpyNearTable").Placed(0, 0, .8f).As(out view._pivotSpyNearTable),
                GiftMarkers
                    .Offer("Gift_Suitcase", out view._pivotGlow)
                    .Placed(0, 4.2f, .5f)
                    .As(out view._goSuitcaseView),
                GiftMarkers.Timer(out view._labelTimer).Placed(0, 2, 0).As(out view._goTimer)
            )
            .With(view._collider)
            .With(view);
    }

    public void SetTimerActive(bool running)
    {
        _goSuitcasesModels.SetActive(!running);
        _collider.Enabled = !running;
        _goTimer.SetActive(running);
        // With the timer running the keeper stands where Create placed him, otherwise at the
        // marker near the table.
        _pivotMysteriousSpy.Position = running ? _spyDefaultPos : _pivotSpyNearTable.Position;
    }

    public void UpdateTimer(float seconds)
    {
        if (seconds > 0)
            _labelTimer.Text = Countdown.Format(TimeSpan.FromSeconds(seconds));
    }

    public void ShowSuitcaseView(Action onLotteryStarted)
    {
        // Ends an earlier glow first, or its tween would run on with no reference left to kill it.
        HideSuitcaseView();
        _onLotteryStarted = onLotteryStarted;
        _collider.Enabled = true;
        _goSuitcaseView.SetActive(true);
        _glowTween = _pivotGlow.SpinGlow();
    }

    public void HideSuitcaseView()
    {
        _goSuitcaseView.SetActive(false);
        _glowTween?.Kill();
        _glowTween = null;
    }

    public override void NotifyClicked()
    {
        if (_onLotteryStarted is not { } start)
            return;
        // Cleared before start runs, so that start may itself call ShowSuitcaseView with a new
        // callback.
        _onLotteryStarted = null;
        _collider.Enabled = false;
        HideSuitcaseView();
        start();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HideSuitcaseView();
        _spyDefaultPos = _pivotMysteriousSpy.Position;
    }

    protected override void OnDestroy() => _glowTween?.Kill();
}
