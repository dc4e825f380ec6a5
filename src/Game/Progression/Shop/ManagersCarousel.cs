/*
 * Draws the manager cards, one for each slot, and keeps them in the saved shop state together with
 * the date of the draw and the bought flags. Initialize builds the card contents, then the slots
 * that draw from them, and starts a routine that checks whether the interval has run out. Reading
 * the cards through GetThreeManagerOfferIdsForShop makes the same check, so an overdue set is
 * replaced before it is returned. Calling RefreshManagerOfferCards directly draws without that
 * check.
 */
using Game.Progression.Managers;

namespace Game.Progression.Shop;

/// <summary>The shop's three manager cards, drawn anew at intervals of wall-clock time or for a fee.</summary>
public sealed class ManagersCarousel
{
    /// <summary>
    /// Sets the number of bought flags, while the number of cards follows from Def.Slots.
    /// </summary>
    public const int CardCount = 3;

    [Inject]
    private readonly StateHolderService _stateHolder = null!;

    [Inject]
    private readonly DefinitionsHolderService _definitionsHolder = null!;

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    [Inject]
    private readonly ManagersController _managers = null!;

    public event Action? CardsRefreshed;
    public event Action? CardBought;

    public List<ManagersCarouselSlot> Slots { get; } = [];
    public Dictionary<string, ManagersCarouselSlotContent> CardsMap { get; } = [];

    public ManagersCarouselState State => _stateHolder.State.Shop.ManagersCarousel;
    public DateTimeOffset NextRefreshDate => State.LastManagerRefreshDate + Def.CardsRefreshInterval;
    /// <summary>
    /// Zero or less means that a draw is due.
    /// </summary>
    public TimeSpan TimeLeftBeforeRefresh => NextRefreshDate - WallClock.NowWithOffset;
    public bool FirstCardBought => State.ManagerCardOffersBought[0];

    private ManagersCarouselDef Def => _definitionsHolder.Defs.Shop.ManagersCarousel;

    public void Initialize()
    {
        DependencyScope.Game.Inject(this);
        // CardsMap has to be filled before the slots are made, because a slot filters it in its
        // constructor.
        foreach (var (id, content) in Def.CardsMap)
            CardsMap[id] = new ManagersCarouselSlotContent(id, content);
        Slots.AddRange(Def.Slots.Select(slot => new ManagersCarouselSlot(slot, CardsMap, _managers)));

        // A new save has no flags yet, and FirstCardBought reads index 0.
        if (State.ManagerCardOffersBought is [])
            ResetCardOffersBoughtState();
        TryRefreshManagerOfferCards();
        _processAggregator.RegisterCoroutine(RefreshWhenDue());
    }

    public List<ManagersCarouselCardState> GetThreeManagerOfferIdsForShop()
    {
        TryRefreshManagerOfferCards();
        return State.ManagerCardsForShop;
    }

    public bool TryRefreshManagerOfferCards()
    {
        if (TimeLeftBeforeRefresh > TimeSpan.Zero)
            return false;
        RefreshManagerOfferCards();
        return true;
    }

    public void RefreshManagerOfferCards()
    {
        List<ManagersCarouselCardState> cards = [];
        // A slot is told which managers the earlier slots have drawn, so no manager appears twice.
        // The state is replaced only after the loop, so a slot that throws leaves the old cards in
        // place.
        foreach (var slot in Slots)
            cards.Add(slot.GetCard(cards.ConvertAll(card => card.ManagerId)));

        State.ManagerCardsForShop = cards;
        // The interval starts again from now, not from the missed date, so a long absence leads to
        // one draw.
        State.LastManagerRefreshDate = WallClock.NowWithOffset;
        ResetCardOffersBoughtState();
        CardsRefreshed?.Invoke();
    }

    public void ResetCardOffersBoughtState() => State.ManagerCardOffersBought = [.. new bool[CardCount]];

    public void PropagateCardBought() => CardBought?.Invoke();

    private IEnumerator RefreshWhenDue()
    {
        while (true)
        {
            TryRefreshManagerOfferCards();
            yield return null;
        }
    }
}
