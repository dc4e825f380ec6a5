/*
 * Fills a grid with a room's places and shows how many are bought. BuildView creates the places
 * through the factory it is given, which decides the kind of slot, and then sets their states.
 * SetActiveSlots can be called again after a purchase, since it reuses the existing views and
 * recomputes each state from the count.
 */
namespace Game.Ui.Locations.Rooms;

/// <summary>The card with a room's seats, bought and still to buy.</summary>
public sealed class WidgetSlotsView : Widget
{
    private const int MaxColumns = 3;

    private readonly List<WidgetSlotView> _views = [];
    private RectNode _containerSlotViews = null!;
    private Label _labelCount = null!;
    private RectNode _goMaxedOut = null!;

    public static RectNode Layout(out WidgetSlotsView view, RectNode buyButton) =>
        Wire(
            out view,
            v =>
                RoomKit.Card(
                    RoomKit.HalfWidth,
                    RoomKit.HalfCardHeight,
                    Kit.Grid(MaxColumns, new Vector2(WidgetSlotView.Size), 10)
                        .At(-180, 6)
                        .As(out v._containerSlotViews),
                    RoomKit.Purchase(Kit.Heading(out v._labelCount, 48), buyButton, out v._goMaxedOut)
                )
        );

    /// <summary>
    /// Slots are added to those already held, so build once and let CustomUninit empty the list
    /// before building again.
    /// </summary>
    public void BuildView(
        bool canGivePrestige,
        int slotsCount,
        int activeSlotsCount,
        Func<Widget, Node, WidgetSlotView> slotFactory
    )
    {
        InitializeSlots(slotsCount, slotFactory);
        SetActiveSlots(canGivePrestige, activeSlotsCount, purchase: false);
    }

    /// <summary>
    /// With five places and a count of 2, indices 0 and 1 are unlocked, index 2 is the prestige
    /// place if canGivePrestige is set, and 3 and 4 stay locked. On a purchase just index 1, the
    /// newest, plays the effect.
    /// </summary>
    public void SetActiveSlots(bool canGivePrestige, int count, bool purchase)
    {
        foreach (var (index, seat) in _views.Index())
        {
            var state =
                index < count ? WidgetSlotViewState.Unlocked
                : index == count && canGivePrestige ? WidgetSlotViewState.LockedGainPrestige
                : WidgetSlotViewState.Locked;
            seat.SetUnlockedState(state, playEffects: purchase && index == count - 1);
        }
        _labelCount.Text = _localization.GetLabelFormat("Location_SeatCount", count, _views.Count);
        _goMaxedOut.SetActive(count >= _views.Count);
    }

    protected override void CustomUninit()
    {
        // The views must be removed while the list still holds them.
        _views.ForEach(RemoveInnerView);
        _views.Clear();
        base.CustomUninit();
    }

    [Asset]
    private static RectNode Layout() => Layout(out _, Kit.Gap(0));

    /// <summary>
    /// Rounds half the count up, so 4 places give two columns and 5 give three. For 8 the half is
    /// 4, which the limit cuts to three columns, and the grid needs a third row.
    /// </summary>
    private void InitializeSlots(int count, Func<Widget, Node, WidgetSlotView> slotFactory)
    {
        // Two even rows, for as long as they fit.
        _containerSlotViews.Require<GridLayout>().Columns = Math.Min((count + 1) / 2, MaxColumns);
        for (var i = 0; i < count; i++)
            _views.Add(slotFactory(this, _containerSlotViews));
    }
}
