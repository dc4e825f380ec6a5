/*
 * Pins the JSON form of saves and definitions. Filled supplies objects with their members set, and
 * AssertRoundTrip writes them, reads them back and compares the two. The other tests feed small
 * hand-written texts through Read, to settle what happens to missing members, odd amounts and type
 * tags.
 */
using Definitions;
using Definitions.CarouselGifts;
using Definitions.Common;
using Definitions.HardTutorials.Conditions;
using Definitions.HardTutorials.Steps;
using Definitions.Locations.Common;
using Definitions.Locations.Types.Headquarters.Missions;
using Definitions.Pedestrians.Infected;
using Definitions.Quests;
using Definitions.Rewards;
using Definitions.WeeklyRewards;
using GameLogic.Utils.Serialization;
using IntegerMath;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using State;

namespace Game.Tests.Data;

public class SharedSerializerTests
{
    private readonly SharedSerializer _serializer = new();

    [Fact]
    public void AFilledSaveSurvivesARoundTrip()
    {
        var state = Filled.Create<UserState>();
        // Filled gives the id a text of its own that matches no floor; pointing it at the one
        // floor in the map makes that floor current, so that "Current" is written.
        state.Floors.Id = state.Floors.Map.Keys.Single();

        var json = AssertRoundTrip(state);

        // A save carries no type tags at all, unlike the definitions below.
        Assert.DoesNotContain("$type", json);
        Assert.NotNull(JObject.Parse(json)["Floors"]!["Current"]);
    }

    [Fact]
    public void DefinitionsWithEveryKindOfEveryFamilySurviveARoundTrip()
    {
        var defs = Filled.Create<DefinitionsHolder>();
        // For a single member of an abstract type Filled makes just the last kind. These two are
        // put in by hand because the check below wants each kind of each family in the JSON.
        defs.HardTutorials.Lines.Values.Single().Condition = Filled.Create<TutorialConditionAggregatorDef>();
        defs.Floors.Map.Values.Single().Locations.CanteenLocations.Map.Values.Single().Accessibility =
            Filled.Create<AccessibilityByDormitoryDef>();

        var json = AssertRoundTrip(defs);

        Type[] families =
        [
            typeof(RewardDef),
            typeof(QuestDef),
            typeof(ITutorialStepDef),
            typeof(ITutorialConditionDef),
            typeof(InfectedDef),
            typeof(MissionDef),
            typeof(CarouselGiftDef),
            typeof(AccessibilityDef),
        ];
        // Families that are concrete classes would turn up among their own kinds, so Except takes
        // them out. The tag is the full type name and the assembly's short name, without a
        // version.
        Assert.All(
            families.SelectMany(Filled.KindsOf).Except(families),
            kind => Assert.Contains($"\"$type\": \"{kind.FullName}, Game\"", json)
        );
    }

    [Fact]
    public void ANewSaveKeepsItsMinimumDatesThoughNoFloorIsCurrent()
    {
        // Uses Serialize and Deserialize, not the string versions behind Read, so the other pair
        // is tried on a whole save as well.
        var state = _serializer.Deserialize<UserState>(_serializer.Serialize(new UserState()))!;

        Assert.Equal("", state.Floors.Id);
        Assert.Equal(DateTime.MinValue, state.DailyBonus.NextBonusTime);
        Assert.Equal(DateTimeOffset.MinValue, state.Shop.ManagersCarousel.LastManagerRefreshDate);
    }

    [Fact]
    public void PlayTimeStillCountsFramesAfterDaysOfPlay()
    {
        // At 360,000 seconds a float moves in steps of 1/32, so each sixtieth would be rounded up
        // to 0.03125 and the 600 frames would add 18.75 seconds instead of 10. The total therefore
        // needs more precision than a float, in memory and in the JSON.
        var profile = new ProfileState { TotalTimeInGameSeconds = 100 * 3600 };
        for (var frame = 0; frame < 600; frame++)
            profile.TotalTimeInGameSeconds += 1 / 60f;

        var read = Read<UserState>(_serializer.SerializeString(new UserState { Profile = profile })).Profile;
        Assert.Equal(100 * 3600 + 10, read.TotalTimeInGameSeconds, precision: 3);
    }

    [Fact]
    public void DefaultsAreLeftOutAndReadAsZeroNotAsTheConstructorsValue()
    {
        // The two halves depend on each other: since false is left out when writing, a missing
        // member must read as false, or the constructor's value would bring the gift back.
        Assert.Equal("{}", _serializer.SerializeString(new GiftsLotteryState { GiftAvailable = false }));
        Assert.False(Read<GiftsLotteryState>("{}").GiftAvailable);
        // An unknown member is ignored, and a missing reference is null even in a save, so code
        // that reads an older save must expect null.
        Assert.Null(Read<PriceDef>("{ 'Unknown': 1 }").CurrencyId);
        Assert.Null(Read<UserState>("{}").Shop);
    }

    /// <summary>
    /// The exponent is refused on reading when it is negative or above MaxExp. MaxExp itself still
    /// passes: 50 has a logarithm of 1, which makes MaxExp + 1 in all.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(GameInteger.MaxExp + 1)]
    [InlineData(1_000_000)]
    public void AnAmountThatNoArithmeticProducesIsRefusedAtOnce(int exp)
    {
        var json = $"{{ 'Amount': {{ 'Value': 5, 'Exp': {exp} }} }}";
        Assert.ThrowsAny<Exception>(() => Read<PriceDef>(json));
        Assert.Equal(
            GameInteger.MaxExp + 1,
            Read<PriceDef>($"{{ 'Amount': {{ 'Value': 50, 'Exp': {GameInteger.MaxExp} }} }}").Amount.GetLog10()
        );
    }

    [Fact]
    public void HandWrittenAmountsAndColoursAreUnderstood()
    {
        Assert.Equal(new GameInteger(5000), Read<PriceDef>("{ 'Amount': { 'Value': 5, 'Exp': 3 } }").Amount);
        Assert.Equal(new ColorDef(1, 2, 0, 255), Read<ColorDef>("{ 'r': 1, 'g': 2, 'a': 255 }"));
        // As an unsigned number this is FF000201 in hexadecimal: red 1 in the lowest byte, then
        // green 2, blue 0 and alpha 255.
        Assert.Equal(new ColorDef(1, 2, 0, 255), Read<ColorDef>("{ 'rgba': -16776703 }"));
    }

    [Fact]
    public void PrivateFieldsAreMembersAndComputedOnesAreOnlyWritten()
    {
        Assert.Equal(
            "{\"_count\":2,\"Twice\":4}",
            SharedSerializer.CreateUntypedSerializer().SerializeString(new Counter(2))
        );
        // The 100 is ignored: Twice is worked out again from the field, 3 * 2.
        Assert.Equal(6, Read<Counter>("{ '_count': 3, 'Twice': 100 }").Twice);
    }

    /// <summary>
    /// Being in the game's own assembly is not enough: UserState is refused too, by type instead of
    /// by assembly. On reading, the refusal arrives wrapped in a JSON exception.
    /// </summary>
    [Theory]
    [InlineData("System.Diagnostics.Process, System", "Not allowed BindToType from different assembly: System")]
    [InlineData("State.UserState, Game", "Not allowed BindToType type: State.UserState")]
    public void AForeignTypeTagFailsTheRead(string tag, string message)
    {
        var error = Assert.Throws<JsonSerializationException>(() =>
            Read<DailyRewardDef>($"{{ 'Reward': {{ '$type': '{tag}' }} }}")
        );
        Assert.Equal(message, Assert.IsType<InvalidOperationException>(error.InnerException).Message);
    }

    [Fact]
    public void AForeignTypeFailsTheWriteAndBrokenJsonTheRead()
    {
        // When writing, the refusal comes through unwrapped, unlike on reading.
        Assert.Throws<InvalidOperationException>(() =>
            _serializer.Serialize(new List<LocationState> { new CanteenLocationState() })
        );
        Assert.Throws<JsonReaderException>(() => Read<UserState>("{ 'Floors': nonsense }"));
    }

    private T Read<T>(string json) => _serializer.DeserializeString<T>(json)!;

    private string AssertRoundTrip<T>(T value)
        where T : notnull
    {
        var json = _serializer.SerializeString(value);

        // Compared through other settings, which would show a member that the game's never write.
        var witness = new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.Objects };
        // The witness adds type names, so a record that came back as another kind also makes the
        // texts differ.
        Assert.Equal(JsonConvert.SerializeObject(value, witness), JsonConvert.SerializeObject(Read<T>(json), witness));
        return json;
    }

    /// <summary>
    /// Has one private field and one computed property, to tell apart what is stored from what is
    /// only written.
    /// </summary>
    private sealed class Counter(int count)
    {
        private readonly int _count = count;

        public int Twice => _count * 2;
    }
}
