/*
 * Loads the shipped definitions and text keys on first use and keeps them for the whole test run,
 * so the content tests share one copy and must treat it as read-only. Rooms and All walk that copy
 * and pick out records. The two asserts subtract what is shipped from what is asked for, so a
 * failure lists the missing names themselves.
 */
using System.Text;
using AppSystems.Localization;
using Definitions;
using Definitions.Floors;
using Definitions.Locations;
using Engine.Assets;
using GameLogic.Localization.Csv;
using GameLogic.Utils.Definitions;

namespace Game.Tests.Content;

/// <summary>The shipped game data and texts, read once the way a release build reads them.</summary>
internal static class Shipped
{
    private static readonly Lazy<DefinitionsHolder> LoadedDefs = new(() =>
    {
        var loader = new DefinitionsLoader<DefinitionsHolder>("");
        loader.LoadFromResources();
        return loader.Defs!;
    });

    /// <summary>
    /// A key counts when both languages give it a text, so one that is translated in English alone
    /// is reported as missing.
    /// </summary>
    private static readonly Lazy<HashSet<string>> KeysInEveryLanguage = new(() =>
        [.. ReadKeys("English").Intersect(ReadKeys("Russian"))]
    );

    public static DefinitionsHolder Defs => LoadedDefs.Value;

    public static TheoryData<string> FloorIds => [.. Defs.CommonSettings.FloorsOrder];

    public static FloorDef Floor(string id) => Defs.Floors.Map[id];

    /// <summary>The rooms that students visit, by id: all but the mission rooms.</summary>
    public static Dictionary<string, LocationDef> Rooms(this FloorDef floor)
    {
        // The dictionary's constructor throws on a repeated key, so an id used by two kinds of
        // room fails here instead of hiding one of them.
        var kinds = floor.Locations;
        return new([
            .. Of(kinds.LearningLocations.Map),
            .. Of(kinds.ExamLocations.Map),
            .. Of(kinds.IndependentSlotsLocations.Map),
            .. Of(kinds.DormitoryLocations.Map),
            .. Of(kinds.CanteenLocations.Map),
            .. Of(kinds.VendingMachineLocations.Map),
        ]);

        static IEnumerable<KeyValuePair<string, LocationDef>> Of<T>(Dictionary<string, T> map)
            where T : LocationDef => map.Select(room => new KeyValuePair<string, LocationDef>(room.Key, room.Value));
    }

    /// <summary>Every record of a type anywhere under a definition.</summary>
    public static IEnumerable<T> All<T>(object? root)
    {
        // Strings, value types and null are leaves; maps and lists give their items, and other
        // objects their public properties and fields. Nothing remembers what was visited, so a
        // reference back to a parent would recurse without end.
        var children = root switch
        {
            IDictionary map => map.Values.Cast<object>(),
            IList list => list.Cast<object>(),
            not (null or string or ValueType) => root.GetType()
                .GetProperties()
                .Select(p => p.GetValue(root))
                .Concat(root.GetType().GetFields().Select(f => f.GetValue(root))),
            _ => [],
        };
        var below = children.SelectMany(All<T>);
        // A record comes before those beneath it, and list items keep their order; callers that
        // take the last step or compare sequences depend on this.
        return root is T found ? below.Prepend(found) : below;
    }

    public static void AssertTextsExist(params IEnumerable<string> keys) =>
        Assert.Empty(keys.Except(KeysInEveryLanguage.Value));

    public static void AssertSpritesExist(params IEnumerable<string> names) => Assert.Empty(names.Except(Sprite.Names));

    /// <summary>
    /// The pattern needs a second cell that is not empty, so a row such as "Some_Key," yields no
    /// key.
    /// </summary>
    private static IEnumerable<string> ReadKeys(string language) =>
        CSVHelper
            .ReadCSV(
                Encoding.UTF8.GetBytes(
                    ContentFolder.ReadText(LocalizationService.GetDictionaryResourceForLanguage(language))!
                )
            )
            .Where(row => row.Elements is [_, not "", ..])
            .Select(row => row.Elements[0]);
}
