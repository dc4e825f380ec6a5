/*
 * Pairs the portrait card with progress towards the next grade. BuildView creates the inner card
 * and then calls SetManager, which also serves to show another manager later. The count is
 * refreshed by two events, cards being added and the grade changing, while the inner card's
 * experience is refreshed every frame.
 */
using Game.Progression.Managers;

namespace Game.Ui.Locations.Managers;

/// <summary>A manager's card, with the cards collected towards the next grade beneath it.</summary>
public sealed partial class WidgetManagerCardWithCount : Widget
{
    [Inject]
    private readonly ManagersController _managersController = null!;

    private WidgetManagerCard _widgetManagerCard = null!;
    private Label _labelCardCount = null!;
    private Image _imageCardCountProgress = null!;
    private Image _imageTierCards = null!;
    private Manager? _manager;

    public Manager? Manager => _manager;

    public void BuildView(
        Manager manager,
        bool displayLocation,
        bool displayPin,
        bool displayManagerCardDialog,
        bool displayBadgeNew,
        bool displayExpNumbers,
        bool displaySpecialization
    )
    {
        // Without the dialog option the callback is null, so clicking the card does nothing.
        _viewBuilder.AddInnerView(
            this,
            _widgetManagerCard,
            manager,
            displayLocation,
            displayPin,
            displayBadgeNew,
            displayExpNumbers,
            displaySpecialization,
            displayManagerCardDialog ? selected => _viewBuilder.ShowManagerCard(selected) : null
        );
        SetManager(manager);
        _subscribeAggregator.ListenGameEvent(_managersController.OnManagerCardsAdded, HandleManagerCardGet);
        EveryFrame(_widgetManagerCard.UpdateDynamicView);
    }

    public void SetManager(Manager manager)
    {
        // The inner card listens to the same event for its grade label; this subscription is for
        // the count, since a new grade brings a new requirement.
        _manager?.GradeChanged -= HandleGradeChanged;
        _manager = manager;
        _manager.GradeChanged += HandleGradeChanged;
        _widgetManagerCard.SetManager(manager);
        _imageTierCards.Sprite = LoadSprite(manager.TierDef.CardsIcon);
        UpdateCardCount();
    }

    protected override void CustomUninit()
    {
        _manager?.GradeChanged -= HandleGradeChanged;
        _manager = null;
        _imageTierCards.Sprite = null;
        base.CustomUninit();
    }

    private void HandleGradeChanged(int gradeIndex) => UpdateCardCount();

    private void HandleManagerCardGet(ManagerCardGetEventData data)
    {
        // The event is raised for any manager, so others are filtered out.
        if (data.ManagerId == _manager?.Id)
            UpdateCardCount();
    }

    /// <summary>
    /// Needs a manager to be set. With 3 of 10 cards the bar is blue and 0.3 full; with 12 of 10 it
    /// is gold and full, though the text still reads "12/10". A requirement of zero counts as met,
    /// so nothing is divided by it.
    /// </summary>
    private void UpdateCardCount()
    {
        var (count, required) = (_manager!.CardsCount, _manager.GetNextGradeDef().RequiredCardsAmount);
        _labelCardCount.Text = $"{count}/{required}";
        _imageCardCountProgress.FillAmount = count >= required ? 1 : (float)count / required;
        _imageCardCountProgress.Color = count >= required ? Palette.Gold : Palette.Sky;
    }
}
