/*
 * Runs loot box draws, pack openings and the shop's manager carousel against a whole started game.
 * xUnit makes a new instance of the class for each test, so each one gets its own TestGame, which
 * Dispose ends. The properties look their controllers up at each use instead of holding them, so a
 * test that restarts the game asks the running game again.
 */
using Definitions.LootBoxes;
using Engine.Storage;
using Game.Progression.LootBoxes;
using Game.Progression.Managers;
using Game.Progression.Shop;
using GameLogic.Managers;
using GameLogic.Utils.Constants;
using GameLogic.Utils.Serialization;
using State;

namespace Game.Tests.Progression;

public sealed class LootBoxesAndCarouselTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private LootBoxesController Boxes => _game.Get<LootBoxesController>();
    private Dictionary<string, Manager> Managers => _game.Get<ManagersController>().Map;
    private ManagersCarousel Carousel => _game.Get<ShopController>().ManagersCarousel;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_shipped_box_keeps_its_ranges_and_guarantees()
    {
        // Draws each box a hundred times, so a range that only some draws break has many chances
        // to show.
        foreach (var box in _game.Defs.LootBoxes.Map.Values.SelectMany(box => Enumerable.Repeat(box, 100)))
        {
            var cards = Boxes.GetLootBoxReward(box);
            foreach (var (tier, def) in box.Tiers)
            {
                // The count of entries is checked as the count of different managers, so a draw
                // has to merge a manager's cards into one entry.
                var ofTier = cards.FindAll(card => Managers[card.ManagerId].Tier == tier);
                Assert.InRange(ofTier.Count, def.DifferentManagersAmount.Min, def.DifferentManagersAmount.Max);
                Assert.InRange(ofTier.Sum(card => card.Amount), def.CardsAmount.Min, def.CardsAmount.Max);
            }

            // Equality is stricter than containment: a drawn manager whose specialization is not
            // guaranteed fails this too.
            Assert.Equal(
                box.GuaranteedSpecializations,
                cards.Aggregate(SpecializationType.None, (all, card) => all | Managers[card.ManagerId].Specialization)
            );
        }
    }

    [Fact]
    public void A_guarantee_without_room_is_an_extra_card_and_one_without_a_tier_fails()
    {
        var box = new LootBoxDef { GuaranteedSpecializations = SpecializationType.All };
        Assert.EndsWith(
            "Dexterity, Intelligence, Strength",
            Assert.Throws<InvalidOperationException>(() => Boxes.GetLootBoxReward(box)).Message
        );

        // Three guarantees need three managers with a card each, which is one more than the two
        // cards the range allows. The guarantees win, and the total becomes 3.
        box.Tiers[ManagerTier.Rare] = new() { DifferentManagersAmount = new(3, 3), CardsAmount = new(2, 2) };
        Assert.Equal([1, 1, 1], Boxes.GetLootBoxReward(box).Select(card => card.Amount));
    }

    [Fact]
    public void A_guarantee_met_by_a_manager_already_drawn_adds_to_his_cards()
    {
        // The only manager of the tier is drawn for the first guarantee, which he cannot meet, and then meets the second.
        var thinker = Managers.Values.First(manager => manager.Specialization == SpecializationType.Intelligence);
        var box = new LootBoxDef
        {
            GuaranteedSpecializations = SpecializationType.Dexterity | SpecializationType.Intelligence,
        };
        box.Tiers[thinker.Tier] = new() { DifferentManagersAmount = new(1, 1), CardsAmount = new(1, 1) };

        // He is the whole pool, so the range's card and the one added for Intelligence must end in
        // a single entry of 2. Dexterity stays unmet, and the draw still returns.
        var card = Assert.Single(LootBoxDraw.Run(box, new() { [thinker.Tier] = [thinker] }));
        Assert.Equal((thinker.Id, 2), (card.ManagerId, card.Amount));
    }

    [Fact]
    public void A_pack_counts_each_box_and_saves_its_cards_at_once()
    {
        var opened = 0;
        Boxes.LootBoxOpened += () => opened++;

        Boxes.OpenLootBoxes(_game.Defs.LootBoxes.Map.Keys);

        // Reads the stored profile without a restart or a save in between, so opening the pack
        // must itself have written it.
        var saved = new SharedSerializer().DeserializeString<UserState>(Preferences.GetString("Profile"))!;
        Assert.Equal(_game.Defs.LootBoxes.Map.Count, opened);
        // Without an unlocked manager, the comparison below could pass on zeros alone.
        Assert.Contains(Managers.Values, manager => manager.Unlocked);
        Assert.Equal(
            Managers.Values.Select(manager => manager.CardsCount),
            saved.Managers.Map.Values.Select(manager => manager.CardsCount)
        );
    }

    [Fact]
    public void The_carousel_keeps_its_cards_over_a_restart_until_the_interval_ends()
    {
        var cards = Shown();
        // Marks the first card as bought directly in the state, which gives the restart and the
        // refresh something to keep and to clear.
        Carousel.State.ManagerCardOffersBought[0] = true;

        _game.Restart(closedFor: TimeSpan.FromMinutes(5));
        Assert.Equal(cards, Shown());
        Assert.True(Carousel.FirstCardBought);

        // The refresh is seen by the cleared mark and not by the ids, since a new draw may show
        // the same managers again.
        _game.JumpClock(Carousel.TimeLeftBeforeRefresh);
        _game.Step();
        Assert.False(Carousel.FirstCardBought);
    }

    [Fact]
    public void The_carousel_never_offers_a_manager_twice()
    {
        for (var draw = 0; draw < 200; draw++)
        {
            Carousel.RefreshManagerOfferCards();
            Assert.Equal(3, Shown().Distinct().Count());
        }
    }

    private List<string> Shown() => Carousel.GetThreeManagerOfferIdsForShop().ConvertAll(card => card.ManagerId);
}
