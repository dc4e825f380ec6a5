/*
 * Builds the definitions of the rooms without lessons for one floor. Each public method looks up
 * its planned room in SchoolPlan, derives prices, rewards and durations from that room's tier
 * through the shared FloorCurves, and finishes with Describe. The curves are not a passive table:
 * each priced step adds its prestige to PrestigeIssued, so building a room twice on the same
 * curves would count its prestige twice.
 */
using Definitions.Locations.Common.Slot;
using Definitions.Locations.Types.Canteen;
using Definitions.Locations.Types.Dormitory;
using Definitions.Locations.Types.IndependentSlots;
using Definitions.Locations.Types.VendingMachine;
using Game.Art.Props;
using Game.Art.UiKit;
using Game.Scenes.Floors;
using GameLogic.Utils.Enums;

namespace Authoring.Data.School;

/// <summary>The rooms where nothing is taught: registry, wardrobe, dormitory, canteen and vending machine.</summary>
internal sealed class AmenitiesData(FloorCurves curves)
{
    private const int DeskCount = 4;
    /// <summary>
    /// Desks stand at tiers 0, 1.3, 2.6 and 3.9. Before slowness each paid desk costs about 4.8
    /// times the one before it, (2.6 * 1.29)^1.3.
    /// </summary>
    public const double TiersPerDesk = 1.3;

    private const int Blocks = 2;
    private const int BedroomsPerBlock = 3;
    private const int Beds = 6;
    /// <summary>
    /// Six bedrooms over two blocks put the last one 1.25 tiers above the dormitory itself.
    /// </summary>
    private const double TiersPerBedroom = 0.25;

    /// <summary>Beds hold up the whole route when they are short, so they cost as little as a much earlier seat.</summary>
    private const double BedTierDiscount = 1.5;

    // Items go by the names of their icons.
    private static readonly string[] Furniture =
    [
        "Icon_Bed",
        "Icon_1_table",
        "Icon_2_carpet",
        "Icon_3_lamp",
        "Icon_4_shelf",
        "Icon_5_backlight",
        "Icon_6_mask",
        "Icon_7_flower",
        "Icon_8_books",
        "Icon_9_cactus",
    ];
    /// <summary>
    /// The length of the list sets how many items are sold and the same list supplies their looks,
    /// so adding or removing a name changes the canteen's economy as well as its pictures.
    /// </summary>
    private static readonly string[] Dishes =
    [
        "Icon_0_cake",
        "Icon_1_donat",
        "Icon_2_maffin",
        "Icon_3_free",
        "Icon_4_hotdog",
        "Icon_5_pizza",
        "Icon_6_burger",
        "Icon_7_taco",
        "Icon_8_chiken",
        "Icon_9_sausage",
    ];
    /// <summary>
    /// Has a say in the second row's price too, which is taken at the middle of this list.
    /// </summary>
    private static readonly string[] Snacks =
    [
        "Icon_0_Chocolate",
        "Icon_1_Water",
        "Icon_2_Soda",
        "Icon_3_Crisps",
        "Icon_4_Nuts",
        "Icon_5_Cookie",
        "Icon_6_Juice",
        "Icon_7_Bubble_gum",
        "Icon_8_Marmalade",
        "Icon_9_Candy",
    ];

    public Dictionary<string, IndependentSlotsLocationDef> DeskRooms() =>
        new()
        {
            [RoomIds.Registry] = DeskRoom(RoomIds.Registry, "Desk", "Reception", seconds: 9, queueLength: 4),
            [RoomIds.Wardrobe] = DeskRoom(RoomIds.Wardrobe, "Booth", "Dressingroom", seconds: 8, queueLength: 3),
        };

    public DormitoryLocationDef Dormitory()
    {
        var room = SchoolPlan.Room(RoomIds.Dormitory);
        var def = new DormitoryLocationDef
        {
            Icon = "Icon_Dormitory",
            Blocks = [.. Enumerable.Range(0, Blocks).Select(block => Block(block, room.Tier))],
            ItemViewInfo = Ladders.ItemLooks("Dorm", Furniture),
            SleepAnimations =
            [
                .. Enumerable.Repeat(StudentsData.Doing(AnimationClipName.DormitorySit), Ladders.ItemLevels),
            ],
        };

        // The dormitory is bought through its first bedroom, which also provides the prestige.
        var first = def.Blocks[0].Rooms[0];
        // Passes on the price and required prestige of the first bedroom, whose step has already
        // been counted. Asking the curves for another room here would issue the prestige a second
        // time, so only Required is copied and Provided is left unset.
        return room.Describe(
            def,
            "Dormitory",
            curves,
            new Step(first.Price, new() { Required = first.Prestige.Required })
        );
    }

    public CanteenLocationDef Canteen()
    {
        var room = SchoolPlan.Room(RoomIds.Canteen);
        var def = new CanteenLocationDef
        {
            RevenueItems = curves.Items(Dishes.Length, room.Tier, tiersPerItem: 0.35),
            ItemViewInfo = Ladders.ItemLooks("Canteen", Dishes),
            Slots = curves.Seats(room.Tier, initial: 1, most: 4),
            LearningDuration = curves.SpeedLevels(room.Tier, first: 7, last: 4, levels: 6),
            InteractionDef = StudentsData.Doing(AnimationClipName.SitsWrite, (BodyPartType.RightHand, "ItemFork")),
        };
        return room.Describe(def, "Canteen", curves);
    }

    /// <summary>
    /// The second row costs as much as a room 0.9 * (10 / 2 - 1) = 3.6 tiers later than the
    /// machine. That price is asked for without prestige, since it is only a quote and must not
    /// raise PrestigeIssued.
    /// </summary>
    public VendingMachineLocationDef VendingMachine()
    {
        const double tiersPerItem = 0.9;
        var room = SchoolPlan.Room(RoomIds.Vending);
        var def = new VendingMachineLocationDef
        {
            RevenueItems = curves.Items(Snacks.Length, room.Tier, tiersPerItem),
            ItemViewInfo = Ladders.ItemLooks("Vending", Snacks),
            Queue = new() { ShouldOverrideCommonMaxLength = true, MaxLength = 4 },
            InteractionDef = StudentsData.Doing(AnimationClipName.LookAt, (BodyPartType.RightHand, "ItemCan")),
            ProcessingDurationInSeconds = 2,
            SecondRowUnlockPrice = curves
                .Room(room.Tier + tiersPerItem * (Snacks.Length / 2 - 1), givesPrestige: false)
                .Price,
        };
        return room.Describe(def, "Vending", curves, givesPrestige: false);
    }

    /// <summary>
    /// Pays one unit of tier 0, plus half a unit of its own tier for each planned room above tier
    /// 0. Rooms at tier 0 get no entry in the additional rewards.
    /// </summary>
    private IndependentSlotsLocationDef DeskRoom(string id, string place, string icons, double seconds, int queueLength)
    {
        var def = new IndependentSlotsLocationDef
        {
            Icon = $"Icon_{icons}_main",
            SlotIcon = $"Icon_{icons}_slot",
            StudentInteraction = id,
            UnboughtSlotDescription = $"{place}_Unbought",
            RewardAmount = curves.Units(tier: 0, 1),
            AdditionalLocationReward = SchoolPlan
                .Rooms.Where(room => room.Tier > 0)
                .ToDictionary(room => room.Id, room => curves.Units(room.Tier, 0.5)),
            Slots = [.. Enumerable.Range(0, DeskCount).Select(Desk)],
        };
        return SchoolPlan.Room(id).Describe(def, id, curves);

        IndependentSlotDef Desk(int index)
        {
            // Counts from tier 0 whatever the tier of the room. Each paid desk is priced as a
            // first seat (purchase 1), so the rise in price comes from the tier alone; the first
            // desk is free.
            var tier = index * TiersPerDesk;
            var purchase = index == 0 ? Step.Free : curves.Seat(tier, purchase: 1);
            return curves.Desk(tier, purchase, $"{place}_{index + 1}", seconds, seconds / 2, queueLength);
        }
    }

    /// <summary>
    /// Takes the tier of the dormitory, not of the block. Bedroom indexes run on across blocks, so
    /// block 1 holds indexes 3 to 5, named Bedroom_4 to Bedroom_6, and their tiers keep climbing
    /// from the same start. The watchman comes free and is rated one tier later for each block.
    /// </summary>
    private DormitoryBlockDef Block(int block, double firstTier) =>
        new()
        {
            Icon = "Icon_Watchman",
            Interaction = StudentsData.Doing(AnimationClipName.Idle),
            Slot = curves.Desk(
                firstTier - BedTierDiscount + block,
                Step.Free,
                $"Watchman_{block + 1}",
                first: 2.4,
                last: 1,
                queueLength: 5
            ),
            Rooms =
            [
                .. Enumerable
                    .Range(block * BedroomsPerBlock, BedroomsPerBlock)
                    .Select(index => Bedroom(index, firstTier + index * TiersPerBedroom)),
            ],
        };

    /// <summary>
    /// Only the beds are moved down by BedTierDiscount, which leaves them at roughly a sixth of the
    /// price before slowness. The room, its items and its speed levels stay at the full tier.
    /// </summary>
    private DormitoryRoomDef Bedroom(int index, double tier) =>
        curves
            .Room(tier)
            .On(
                new DormitoryRoomDef
                {
                    Name = $"Bedroom_{index + 1}",
                    RevenueItems = curves.Items(Furniture.Length, tier, tiersPerItem: 0.3),
                    Slots = curves.Seats(tier - BedTierDiscount, initial: 1, Beds),
                    LearningDuration = curves.SpeedLevels(tier, first: 7, last: 3, levels: 5),
                }
            );
}
