/*
 * Shows one bonus as a folder whose look and click follow the state of its controller. BuildView
 * stores the controller, listens for its unlocking and for purchases, and calls UpdateView, which
 * sets the whole look anew. CustomUninit lets go of the controller and draws the folder sealed,
 * ready for the next use from the pool.
 */
using Game.Simulation.Learning;
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Bonuses;

/// <summary>The folder of one bonus: still sealed, for sale, or open.</summary>
public sealed class WidgetBonusBlock : Widget, IPointerClickHandler
{
    private Image _imageIcon = null!;
    private Image _imageBackground = null!;
    private RectNode _goContainerText = null!;
    private Label _labelUnlock = null!;
    private RectNode _goPlus = null!;

    /// <summary>
    /// Null until BuildView and again after closing; the folder then counts as sealed.
    /// </summary>
    public BonusController? Controller { get; private set; }
    public bool IsUnlocked => Controller is { IsUnlocked: true };

    public void BuildView(BonusController controller, int unlockLevel)
    {
        Controller = controller;
        // Attached by hand, so the aggregator does not clear it as it does the purchase listener;
        // CustomUninit must detach it.
        controller.OnUnlocked += HandleUnlocked;
        _labelUnlock.Text = _localization.LevelText(unlockLevel);
        UpdateView();
        _subscribeAggregator.ListenGameEvent(
            _locationsController.Learning.OnLocationBonusPurchased,
            HandleBonusPurchased
        );
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsClosing)
            return;
        // Unlocked is tested first, since a paid bonus may be unlocked too. A sealed bonus that is
        // not paid ignores the click.
        if (Controller is { IsUnlocked: true })
            _viewBuilder.ShowBonus(Controller);
        else if (Controller is { Paid: true })
            _viewBuilder.ShowPaidBonus(Controller);
    }

    [Asset]
    internal static RectNode Layout(out WidgetBonusBlock view) =>
        Wire(
            out view,
            v =>
                Kit.Box(
                        224,
                        220,
                        Kit.Icon(out v._imageBackground, 224, "Folder3").At(0, 4),
                        Kit.Icon(out v._imageIcon, 150).At(0, -6).Hidden(),
                        Kit.Column(-4, Kit.Icon("Icon_Lock", 72), Kit.Figure(out v._labelUnlock, 46))
                            .At(0, -10)
                            .As(out v._goContainerText),
                        Kit.Icon("CurrencyAddButton", 76).Pin(Anchor.BottomRight, 8, 8).Hidden().As(out v._goPlus)
                    )
                    .With(new HitArea())
        );

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Has to come before Controller is cleared, or the pooled folder would go on answering the
        // old controller.
        Controller?.OnUnlocked -= HandleUnlocked;
        Controller = null;
        _labelUnlock.Text = "";
        UpdateView();
    }

    /// <summary>
    /// Sealed shows the lock and level; paid but locked shows a grey icon and the plus; unlocked
    /// shows the icon in colour. With no controller it gives the sealed look without an icon
    /// sprite.
    /// </summary>
    private void UpdateView()
    {
        var isPaid = Controller is { Paid: true };
        var isForSale = isPaid && !IsUnlocked;
        _labelUnlock.SetActive(!isPaid);
        _goPlus.SetActive(isForSale);
        _goContainerText.SetActive(!isPaid && !IsUnlocked);
        _imageIcon.SetActive(isPaid || IsUnlocked);
        _imageIcon.Grey = isForSale;
        _imageIcon.Sprite = Controller is null ? null : LoadSprite(Controller.Def.Icon);
        _imageBackground.Sprite = LoadSprite(GetCurrentFolderSpriteName());
    }

    private string GetCurrentFolderSpriteName() =>
        Controller switch
        {
            { IsUnlocked: true } => "Folder1",
            { Paid: true } => "Folder2",
            _ => "Folder3",
        };

    /// <summary>
    /// UpdateView goes along as a callback, so this handler leaves the folder's look unchanged
    /// until the introduction calls it.
    /// </summary>
    private void HandleUnlocked(int bonusIndex) => _viewBuilder.ShowIntroduceBonus(Controller!, UpdateView);

    private void HandleBonusPurchased(string locationId, int bonusIndex)
    {
        // The event names a location and an index, and both must match, as the same index can
        // occur in another location.
        if (locationId == Controller?.LocationId && bonusIndex == Controller.BonusIndex)
            UpdateView();
    }
}
