/*
 * Prepares the content and the saved data a test game starts from. ReplaceContent overrides the
 * settings and, if asked, the game definitions, while WriteSave builds a fresh user state and
 * stores it in the preferences as the local profile. CopySave instead carries existing preference
 * files over to another folder. All of it has to be done before the game reads the content or the
 * save.
 */
using Definitions;
using Definitions.Currencies;
using Engine.Assets;
using Engine.Storage;
using Game.App.Composition;
using Game.App.Profiles;
using Game.App.Settings;
using Game.Tutorials.Hard;
using GameLogic.Utils.Serialization;
using IntegerMath;
using Newtonsoft.Json;
using State;

namespace Playtest.Driving;

/// <summary>Puts what the options ask for where the game will look for it.</summary>
internal static class GamePreparation
{
    public static void ReplaceContent(TestGameOptions options)
    {
        ReplaceSettings<ApplicationSettings>(
            ApplicationSettings.ResourceName,
            shipped =>
            {
                var settings = shipped with { Testing = options.Testing };
                // The caller's edit comes after Testing is set, so it can override that too; a
                // null result keeps the settings as they were.
                return options.Settings?.Invoke(settings) ?? settings;
            }
        );
        ReplaceSettings<SdkSettings>(
            SdkSettings.ResourceName,
            shipped => shipped with { Testing = options.Testing, SendAnalytics = options.SendAnalytics }
        );

        if (options.Definitions is not { } edit)
            return;

        // A copy of its own: the loaded game data is shared with the games that come after.
        var serializer = new SharedSerializer();
        var defs = serializer.DeserializeString<DefinitionsHolder>(
            ContentFolder.ReadText(DefinitionsHolderService.ResourceName)!
        )!;
        edit(defs);
        ContentFolder.ReplaceText(DefinitionsHolderService.ResourceName, serializer.SerializeString(defs));
    }

    public static void WriteSave(TestGameOptions options)
    {
        // Stands before the early return so that the flag is set even when no save is written.
        if (options.Crowd)
            Preferences.SetInt(GameStateService.GameFirstRunKey, 1);
        // With nothing special asked for, no profile is written here, and the preferences keep
        // whatever they hold.
        if (options is { Tutorials: true, Soft: null, Hard: null, ManagerCurrency: null, Floor: null, State: null })
            return;

        var state = CreateState(options, DefinitionsHolderService.LoadDefinitions());
        Preferences.SetString(
            ServerlessLocalProfileService.LocalProfileName,
            new SharedSerializer().SerializeString(state)
        );
    }

    public static void CopySave(string fromFolder, string toFolder)
    {
        Directory.CreateDirectory(toFolder);
        // The trailing wildcard also takes files whose names merely begin with the preferences
        // name. File.Copy throws if the target already exists.
        foreach (var file in Directory.GetFiles(fromFolder, $"{PreferencesFile.FileName}*"))
            File.Copy(file, Path.Combine(toFolder, Path.GetFileName(file)));
    }

    private static UserState CreateState(TestGameOptions options, DefinitionsHolder defs)
    {
        var state = new UserState();
        // Comes first because the lines below write into the current floor's state, which has to
        // exist and be selected by then.
        FloorStateFactory.AddMissingFloors(state, defs);
        state.Profile.FirstSessionDate = WallClock.UtcNow;
        state.Floors.Id = options.Floor ?? defs.CommonSettings.FloorsOrder[0];
        state.Floors.Current.HasVisited = true;
        state.Floors.Current.SoftCurrencyState = Holding(
            options.Soft ?? defs.Floors.Map[state.Floors.Id].InitialSoftCurrencyAmount
        );
        state.Inventory.Items[CurrencyIds.Hard] = Holding(options.Hard ?? 0);
        state.Inventory.Items[CurrencyIds.Manager] = Holding(options.ManagerCurrency ?? 0);
        // Marks every tutorial line in the definitions as saved at its finish point.
        if (!options.Tutorials)
            state.Tutorials.LineSavePoints = defs.HardTutorials.Lines.Keys.ToDictionary(
                line => line,
                _ => TutorialLines.FinishPointId
            );

        // Runs last, so the caller's edit sees a complete state and has the final say over the
        // values above.
        options.State?.Invoke(state, defs);
        return state;
    }

    /// <summary>
    /// The highest amount reached is set along with the balance, so the two agree from the start.
    /// </summary>
    private static InventoryItemState Holding(GameInteger amount) => new() { Value = amount, MaxReachedValue = amount };

    private static void ReplaceSettings<T>(string name, Func<T, T> change)
        where T : class =>
        ContentFolder.ReplaceText(
            SettingsResources.PathOf(name),
            JsonConvert.SerializeObject(change(SettingsResources.Load<T>(name)))
        );
}
