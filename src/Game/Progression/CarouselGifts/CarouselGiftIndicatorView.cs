/*
 * Builds the icon and the timer as two nodes of which SetTimerActive shows one at a time. The
 * owning CarouselGiftView calls UpdateView every frame while the gift is shown, and that call
 * refreshes whichever node is visible, taking the remaining time from CarouselGiftsController.
 */
using AppSystems.Localization;
using Game.Art.Gifts;
using Game.Ui.Foundation.Formatting;

namespace Game.Progression.CarouselGifts;

/// <summary>The marker over a gift: a glowing icon, or the time until the reward.</summary>
public sealed class CarouselGiftIndicatorView : Component
{
    private const float GlowDegreesPerSecond = 60;

    [Inject]
    private readonly CarouselGiftsController _carouselGiftsController = null!;

    [Inject]
    private readonly LocalizationService _localization = null!;

    private Node _goIcon = null!;
    private Node _pivotGlow = null!;
    private Node _goTimer = null!;
    private WorldLabel _labelTimer = null!;
    private float _glowRotation;

    /// <summary>
    /// Made on first use, because the localization service is injected in OnCreate and is not there
    /// yet when the object is constructed.
    /// </summary>
    private Countdown Countdown => field ??= new(_localization);

    public static CarouselGiftIndicatorView Create(string icon, float height)
    {
        var view = new CarouselGiftIndicatorView();
        view._goIcon = GiftMarkers.Offer(icon, out view._pivotGlow);
        view._goTimer = GiftMarkers.Timer(out view._labelTimer);
        new Node("Indicator").With(view._goIcon, view._goTimer).With(view).Placed(0, height, 0);
        return view;
    }

    public void SetTimerActive(bool active)
    {
        _goTimer.SetActive(active);
        _goIcon.SetActive(!active);
    }

    public void UpdateView()
    {
        if (_goTimer.ActiveSelf)
        {
            _labelTimer.Text = Countdown.Format(TimeSpan.FromSeconds(_carouselGiftsController.GiftTimer));
            return;
        }
        // A turn takes six seconds; the remainder keeps the angle below 360 however long the icon
        // is shown.
        _glowRotation = (_glowRotation + GlowDegreesPerSecond * Time.Delta) % 360;
        _pivotGlow.LocalEuler = new(0, 0, _glowRotation);
    }

    protected override void OnCreate() => DependencyScope.Game.Inject(this);
}
