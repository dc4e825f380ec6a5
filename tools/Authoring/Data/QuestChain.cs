/*
 * Builds the ordered quest list of one floor in two passes. Write runs the chapter methods in
 * order; they append quests through Add, while Open moves the shared _tier to the room that starts
 * a chapter. A quest with an explicit reward is finished at once, and one without is also noted in
 * _paidInCash with the tier of that moment. PayInCash then sets the missing rewards, because the
 * climb within a chapter depends on how many cash quests it holds and on the tier of the next one.
 * An instance serves for one Write, since nothing resets its lists or _tier.
 */
using Authoring.Data.School;
using Definitions.Currencies;
using Definitions.Quests;
using Definitions.Quests.Types;
using Definitions.Rewards;
using Definitions.Rewards.Specific;
using Game.Art.Props;
using Game.Progression.Managers;
using IntegerMath;

namespace Authoring.Data;

/// <summary>
/// A floor's quests, in the order in which an attentive player can afford them. Each room opens a chapter. A cash
/// reward is a share of what a room would cost at the quest's place in the floor: the tier climbs through a chapter
/// towards the next one, as the income does, so that a late quest of a chapter is not paid in small change.
/// Tutorials refer to the first floor's quests by number.
/// </summary>
internal sealed class QuestChain(int floorNumber)
{
    /// <summary>By floor: the first floor's prices are the least slowed against its income, so it needs the largest share.</summary>
    private static readonly double[] RewardShareOfRoom = [3.3, 1.5, 1.5];
    /// <summary>
    /// The first room is never opened by a quest, so its chapter has no room tier to take. This
    /// value stands in until the first Open.
    /// </summary>
    private const double OpeningTier = 0.7;

    /// <summary>Income outgrows the price of rooms as a floor goes on, so later quests take a smaller share.</summary>
    private const double ShareKeptPerTier = 0.765;
    /// <summary>
    /// Up to this tier the full share is paid. At tier 5 on the first floor the share is 3.3 *
    /// 0.765^2, about 1.93 rooms.
    /// </summary>
    private const double ShareFullUpToTier = 3;

    /// <summary>How far towards the next chapter's tier the last quest of a chapter is paid.</summary>
    private const double ChapterClimb = 0.4;

    private readonly FloorCurves _curves = FloorsData.Curves(floorNumber);
    private readonly List<QuestDef> _quests = [];
    /// <summary>
    /// Holds the same quest objects as _quests, so a reward set through this list shows up in the
    /// finished chain.
    /// </summary>
    private readonly List<(QuestDef Quest, double ChapterTier)> _paidInCash = [];
    private double _tier = OpeningTier;

    public List<QuestDef> Write()
    {
        // Only later floors begin with the quest for reaching themselves. Hard(10) gives 15 on the
        // second floor and 20 on the third.
        if (floorNumber > 1)
            Add(ReachFloor(floorNumber), Hard(10));
        FirstLessons();
        FieldExam();
        Headquarters();
        SeniorYear();
        Graduation();
        // Has to come after the last Add: until then the cash quests have no reward, and the
        // chapter sizes and following tiers are not known.
        PayInCash();
        return _quests;
    }

    private void FirstLessons()
    {
        Add(Level(Room(1), 5));
        Add(Speed(Room(1), 2));
        Add(DeskLevel(RoomIds.Wardrobe, desk: 1, level: 2));
        Add(Places(Room(1), 4));
        Add(Level(Room(1), 10), Hard(3));
        Add(Places(RoomIds.Registry, 2));
        Add(Level(Room(1), 20));

        Open(Room(2), Hard(5));
        Add(Level(Room(2), 5));
        Add(Places(Room(2), 3));
        Add(Stream(2));
        Add(Places(RoomIds.Wardrobe, 2));
        Add(Level(Room(2), 15));
        Add(Level(Room(1), 30));

        Open(RoomIds.Vending, Hard(3));
        Add(Snacks(2));
        Add(new CollectBrainSlugsQuestDef { Amount = 2 }, Hard(3));
        Add(Level(Room(2), 25));
        // The tier given here is absolute and has nothing to do with _tier. For 2.7 the formula
        // gives 163.08, which rounds to 165 before the floor's prestige scale.
        Add(Prestige(2.7));
    }

    private void FieldExam()
    {
        Open(Room(3), Hard(5));
        Add(Level(Room(3), 10));
        Add(Speed(Room(2), 4));
        Add(Stream(3));
        Add(Level(Room(3), 25));
        Add(Level(Room(1), 50), Manager(20));
        // The target is worked out from _tier as it stands here, the tier of Room(3). Moving the
        // quest past another Open changes the amount the player must earn, as well as its reward.
        Add(new ReceiveTotalSoftQuestDef { AccumulatedIncome = ShareOfRoom(1.5) });

        Open(RoomIds.FieldExam, BoxReward(LootBoxesData.Courier));
        Add(Places(RoomIds.FieldExam, 3));
        Add(Level(RoomIds.FieldExam, 15));
        Add(new VisitGiftsLotteryQuestDef { Amount = 1 }, Hard(3));
        Add(DeskLevel(RoomIds.Registry, desk: 2, level: 5));
        Add(Level(RoomIds.FieldExam, 25));
        Add(Stream(4));
        Add(Snacks(4), Manager(25));
        Add(Level(Room(2), 50));
        Add(Prestige(5.3));

        Open(Room(4), Hard(8));
        Add(Places(Room(4), 4));
        Add(Level(Room(4), 15));
        Add(Stream(5));
        Add(Level(Room(4), 25));
        Add(Snacks(5));
        Add(Level(Room(3), 50), Manager(30));
        Add(Prestige(6.5));
    }

    private void Headquarters()
    {
        Open(RoomIds.CallCenter, BoxReward(LootBoxesData.Courier));
        Add(new LaunchMissionsQuestDef { Amount = 1 }, Hard(5));
        Add(Places(RoomIds.CallCenter, 4));
        Add(Stream(6));
        Add(Level(RoomIds.CallCenter, 25));
        Add(Level(RoomIds.FieldExam, 50));

        Open(RoomIds.Dormitory, Hard(8));
        // Block and room count from zero, and 6 is the full number of beds in a bedroom. A quest
        // for the beds of a further bedroom follows the Bedrooms quest that asks for that room.
        Add(Beds(block: 0, room: 0, 6));
        Add(Bedrooms(2));
        Add(Beds(block: 0, room: 1, 6), Manager(40));
        Add(Level(Room(4), 50));
        Add(Bedrooms(3), Hard(5));
        Add(Beds(block: 0, room: 2, 6));
        Add(Level(RoomIds.CallCenter, 50));
        Add(new TotalCurrencySpendQuestDef { CurrencyId = CurrencyIds.Soft, Amount = ShareOfRoom(3) });
    }

    private void SeniorYear()
    {
        Open(Room(5), BoxReward(LootBoxesData.Agent));
        Add(Places(Room(5), 4));
        Add(Level(Room(5), 25));
        Add(Bedrooms(4));
        // This is the fourth bedroom: a block holds three, so the count goes on at block 1, room
        // 0, right after Bedrooms(4).
        Add(Beds(block: 1, room: 0, 6));
        Add(Stream(8));
        Add(Level(Room(5), 35));

        Open(RoomIds.Canteen, Hard(8));
        Add(new BuySlotsCanteenQuestDef { LocationId = RoomIds.Canteen, SlotsAmount = 3 });
        Add(Dishes(4));
        Add(Bedrooms(5), Manager(50));
        Add(Speed(Room(5), 5));
        Add(Level(Room(2), FloorCurves.LevelCount), Hard(10));
        Add(Dishes(6));
        Add(Level(Room(5), 50));

        Open(Room(6), Hard(10));
        Add(Places(Room(6), 4));
        Add(Level(Room(6), 25));
        Add(new CollectBrainSlugsQuestDef { Amount = 3 }, Manager(50));
        Add(Bedrooms(6));

        Add(Snacks(9));
        Add(Stream(9));
        Add(Level(Room(6), 40));
        Add(Level(Room(3), FloorCurves.LevelCount), Manager(60));
        Add(Level(Room(6), 50));
        // The explicit reward keeps this quest out of _paidInCash, so its presence on later floors
        // does not shift how the chapter's cash quests climb.
        if (floorNumber > 1)
            Add(new OpenLootBoxesQuestDef { Amount = 1 }, Hard(15));
        Add(Prestige(11));
    }

    private void Graduation()
    {
        Open(Room(7), Hard(10));
        Add(Places(Room(7), 4));
        Add(Level(Room(7), 25));
        Add(Dishes(9));
        Add(Stream(10));
        Add(Level(Room(4), FloorCurves.LevelCount), Manager(60));
        Add(Speed(Room(7), 5));
        Add(Level(Room(7), 50), Hard(10));
        Add(Prestige(12));

        Open(RoomIds.FinalExam, BoxReward(floorNumber == 1 ? LootBoxesData.Agent : LootBoxesData.Classified));
        Add(Places(RoomIds.FinalExam, 4));
        Add(Level(RoomIds.FinalExam, 25));
        Add(Prestige(12.4), Hard(15));
        // A floor with a successor ends on the quest that leads there. The check also keeps
        // ReachFloor from reading past the end of FloorIds; the last floor gets closing quests
        // instead.
        if (floorNumber < CommonData.FloorIds.Length)
        {
            Add(ReachFloor(floorNumber + 1), BoxReward(LootBoxesData.Classified));
            return;
        }

        Add(Stream(11), Manager(100));
        Add(Level(RoomIds.FinalExam, 50), BoxReward(LootBoxesData.TopSecret));
        // Last of all, so that it holds up nobody who would rather not.
        Add(new WatchAdsQuestDef { Amount = 1 }, Hard(25));
    }

    private static string Room(int number) => RoomIds.Learning(number);

    private static LearningLocationLevelQuestDef Level(string room, int level) =>
        new() { LocationId = room, Level = level };

    private static LearningLocationProcessingLevelQuestDef Speed(string room, int level) =>
        new() { LocationId = room, Level = level };

    private static LocationSlotsAmountQuestDef Places(string room, int amount) =>
        new() { LocationId = room, Amount = amount };

    private static IndependentSlotLevelQuestDef DeskLevel(string room, int desk, int level) =>
        new()
        {
            LocationId = room,
            SlotNumber = desk,
            Level = level,
        };

    private static StudentsStreamLevelQuestDef Stream(int level) => new() { Level = level };

    private static BuyItemsVendingMachineQuestDef Snacks(int amount) =>
        new() { LocationId = RoomIds.Vending, ItemsAmount = amount };

    private static BuyItemsCanteenQuestDef Dishes(int amount) =>
        new() { LocationId = RoomIds.Canteen, ItemsAmount = amount };

    private static BuyDormitoryRoomsQuestDef Bedrooms(int amount) =>
        new() { DormitoryId = RoomIds.Dormitory, RoomsAmount = amount };

    private static BuyDormitorySlotsQuestDef Beds(int block, int room, int amount) =>
        new()
        {
            DormitoryId = RoomIds.Dormitory,
            BlockIndex = block,
            RoomIndex = room,
            SlotsAmount = amount,
        };

    private static ReachFloorQuestDef ReachFloor(int number) => new() { FloorId = CommonData.FloorIds[number - 1] };

    private ReachPrestigeQuestDef Prestige(double tier) => new() { Prestige = _curves.PrestigeAt(tier) };

    /// <summary>
    /// Multiplies before the integer division, so halves are dropped only at the end: 5 stays 5 on
    /// the first floor, becomes 7 on the second (15 / 2) and 10 on the third.
    /// </summary>
    private CurrencyRewardDef Hard(int amount) => HardReward(amount * (1 + floorNumber) / 2);

    private CurrencyRewardDef Manager(int amount) => ManagerReward(amount * floorNumber);

    private void Open(string roomId, RewardDef reward)
    {
        // Cash quests and ShareOfRoom(share) calls that follow use this tier until the next Open.
        // The build quest itself has an explicit reward and is not affected.
        _tier = SchoolPlan.Room(roomId).Tier;
        Add(new BuildLocationQuestDef { LocationId = roomId }, reward);
    }

    private void Add(QuestDef quest, RewardDef? reward = null)
    {
        // A missing reward means cash. The tier is stored now because _tier will have moved on by
        // the time PayInCash runs.
        if (reward is null)
            _paidInCash.Add((quest, _tier));
        else
            quest.Reward = reward;
        _quests.Add(quest);
    }

    private void PayInCash()
    {
        // Groups keep the order in which their tiers first appeared. The tier is the only key, so
        // two rooms of equal tier would share one chapter, and a chapter without cash quests would
        // form no group.
        var chapters = _paidInCash.GroupBy(paid => paid.ChapterTier).ToList();
        foreach (var (index, chapter) in chapters.Index())
        {
            // The last chapter has no successor and climbs as if the next one lay a full tier
            // higher.
            var next = index + 1 < chapters.Count ? chapters[index + 1].Key : chapter.Key + 1;
            var quests = chapter.ToList();
            foreach (var (place, paid) in quests.Index())
            {
                // Place counts cash quests only and starts at 0, so the first is paid at the
                // chapter's own tier and the last stays a little short of ChapterClimb. With five
                // quests between tiers 3 and 4, the last is paid at 3 + 1 * 0.4 * 4 / 5 = 3.32.
                // Rooms opened out of tier order would make the rewards fall instead.
                var tier = chapter.Key + (next - chapter.Key) * ChapterClimb * place / quests.Count;
                paid.Quest.Reward = SoftReward(
                    ShareOfRoom(
                        tier,
                        RewardShareOfRoom[floorNumber - 1]
                            * Math.Pow(ShareKeptPerTier, Math.Max(tier - ShareFullUpToTier, 0))
                    )
                );
            }
        }
    }

    private GameInteger ShareOfRoom(double share) => ShareOfRoom(_tier, share);

    /// <summary>
    /// Asks the curves for a room's price without prestige, because Room adds what it gives to
    /// PrestigeIssued and this is only a quote. The result keeps two significant digits: 12345
    /// becomes 12000.
    /// </summary>
    private GameInteger ShareOfRoom(double tier, double share) =>
        FloorCurves.Round(_curves.Room(tier, givesPrestige: false).Price.Amount.ToDouble() * share, digits: 2);
}
