using AppSystems.Localization;
using Definitions.Currencies;
using Engine.Storage;
using Engine.Video;
using Game.App.Errors;
using Game.App.Profiles;
using Game.App.Screens;
using Game.Ui.Foundation.Buttons;
using Game.Ui.Foundation.ViewBuilding;
using Playtest.Shots;

namespace Playtest.Situations;

internal static class SystemSituations
{
    [Situation]
    private static void Loader(TestGame game)
    {
        game.Get<ViewBuilderManager>().ShowScreenLoader(() => { }).NotifyRealProgress(0.625f);
        game.Run(1);
    }

    [Situation(ForDevelopers = true)]
    private static void DevLoginPanel(TestGame game)
    {
        game.StartOver(options =>
            options with
            {
                Settings = settings => settings with { ShowLoginPanel = true },
                WaitUntilLoaded = false,
            }
        );
        game.TapText("Use a test id");
        game.TapText("Generate");
        game.Run(0.5);
    }

    [Situation]
    private static IEnumerable<string> LoginPanel(TestGame game)
    {
        game.Get<ViewBuilderManager>().ShowScreenLoginPanel(() => { });
        game.Step();
        yield return "Open";

        game.Tap<WidgetSocialNetwork>();
        game.View<DialogSystemError>();
        game.Step();
        yield return "SystemError";
    }

    [Situation]
    private static IEnumerable<string> Trouble(TestGame game)
    {
        game.AllowErrors = true;
        // A file where the data folder was, so that the folder cannot be made again.
        var folder = game.DataDirectory;
        Directory.Move(folder, folder + ".away");
        File.WriteAllText(folder, "");
        game.Wallet.Receive(CurrencyIds.Hard, 1);
        game.Run(0.3);
        yield return "CannotSave";

        File.Delete(folder);
        Directory.Move(folder + ".away", folder);
        game.Tap(game.View<DialogSystemError>().Node.GetInChildren<WidgetButton>()!);
        Log.Guard(() => game.Floor.ChangeFloor("Roof", loadToFloor: false));
        game.Run(1);
        yield return "UnknownError";

        // The profile read breaks, so the game goes on from the copy before it.
        game.Relaunch();
        Preferences.SetString(ServerlessLocalProfileService.LocalProfileName, "{");
        game.RunUntilLoaded();
        game.View<DialogSystemError>();
        game.Step();
        yield return "DamagedSave";

        // Both copies hold it: nothing is left to go on from.
        game.Host.Dispose();
        var damaged = $"{{\"{ServerlessLocalProfileService.LocalProfileName}\": \"{{\"}}";
        File.WriteAllText(Path.Combine(game.DataDirectory, PreferencesFile.FileName), damaged);
        File.WriteAllText(
            Path.Combine(game.DataDirectory, PreferencesFile.FileName + PreferencesFile.KeptCopySuffix),
            damaged
        );
        game.Relaunch();
        game.View<DialogSystemError>();
        game.Step();
        yield return "DamagedProfile";

        // Neither file reads at all: both are set aside and the game starts afresh.
        game.Host.Dispose();
        File.WriteAllText(Path.Combine(game.DataDirectory, PreferencesFile.FileName), "{");
        File.WriteAllText(
            Path.Combine(game.DataDirectory, PreferencesFile.FileName + PreferencesFile.KeptCopySuffix),
            "{"
        );
        RelaunchAfresh(game);
        yield return "DamagedAfresh";

        // A folder where the last good copy goes: the file loads, and the folder is set aside.
        game.Host.Dispose();
        var keptCopy = Path.Combine(game.DataDirectory, PreferencesFile.FileName + PreferencesFile.KeptCopySuffix);
        File.Delete(keptCopy);
        Directory.CreateDirectory(keptCopy);
        RelaunchAfresh(game);
        yield return "DamagedInTheWay";

        // The last good copy reads, but holds no game.
        game.Host.Dispose();
        File.WriteAllText(Path.Combine(game.DataDirectory, PreferencesFile.FileName), "{");
        File.WriteAllText(keptCopy, "{}");
        RelaunchAfresh(game);
        yield return "DamagedEmptyCopy";

        // A folder put where the last good copy goes during play: the next save sets it aside.
        game.Tap(game.View<DialogSystemError>().Node.GetInChildren<WidgetButton>()!);
        game.Run(1);
        File.Delete(keptCopy);
        Directory.CreateDirectory(keptCopy);
        game.RunUntil(() => game.IsOpen<DialogSystemError>(), timeoutSeconds: 30);
        game.Step();
        yield return "SetAsideInPlay";

        // A save cut off after its flush left the newest content whole beside a damaged file.
        game.Tap(game.View<DialogSystemError>().Node.GetInChildren<WidgetButton>()!);
        game.Host.Dispose();
        var main = Path.Combine(game.DataDirectory, PreferencesFile.FileName);
        File.Copy(main, main + PreferencesFile.ScratchSuffix);
        File.WriteAllText(main, "{");
        RelaunchAfresh(game);
        yield return "DamagedNewest";

        // A scratch file older than the save beside it, as a restore leaves it: the save plays.
        game.Tap(game.View<DialogSystemError>().Node.GetInChildren<WidgetButton>()!);
        game.Run(1);
        game.Host.Dispose();
        File.Copy(main, main + PreferencesFile.ScratchSuffix);
        File.SetLastWriteTimeUtc(main + PreferencesFile.ScratchSuffix, File.GetLastWriteTimeUtc(main).AddHours(-1));
        RelaunchAfresh(game);
        yield return "OlderSave";

        // A whole save that this instance did not write, put where it saves during play.
        game.Tap(game.View<DialogSystemError>().Node.GetInChildren<WidgetButton>()!);
        game.Run(1);
        File.Copy(main, main + PreferencesFile.ScratchSuffix);
        game.Wallet.Receive(CurrencyIds.Hard, 1);
        game.RunUntil(() => game.IsOpen<DialogSystemError>(), timeoutSeconds: 30);
        game.Step();
        yield return "OthersSaveInPlay";

        // A scratch file that the system fails to read, met during play: it may be whole, and is set aside unread.
        game.Tap(game.View<DialogSystemError>().Node.GetInChildren<WidgetButton>()!);
        game.Run(1);
        var scratch = main + PreferencesFile.ScratchSuffix;
        File.Copy(main, scratch);
        FileStatus.OpenOutcome = (path, errno) => path == scratch ? 5 : errno; // EIO
        try
        {
            game.Wallet.Receive(CurrencyIds.Hard, 1);
            game.RunUntil(() => game.IsOpen<DialogSystemError>(), timeoutSeconds: 30);
        }
        finally
        {
            FileStatus.OpenOutcome = null;
        }
        game.Step();
        yield return "UnreadInPlay";
    }

    /// <summary>Starts again on a save that gave way, or on a new game's, past the opening film that a new player sees.</summary>
    private static void RelaunchAfresh(TestGame game)
    {
        game.Relaunch();
        game.RunUntilLoaded();
        game.RunUntil(() => !game.IsOpen<VideoPlayer>(), timeoutSeconds: 120);
        game.View<DialogSystemError>();
        game.Step();
    }

    /// <summary>What a failed save says, by what failed, whether a save is left on disk, and the file it names.</summary>
    [Situation]
    private static IEnumerable<string> SaveFailed(TestGame game)
    {
        var texts = game.Get<LocalizationService>();
        var named = Path.Combine(game.DataDirectory, PreferencesFile.FileName + PreferencesFile.KeptCopySuffix);
        // Only half of a write, in the scratch file's place, is what cannot be removed.
        var scratch = Path.Combine(game.DataDirectory, PreferencesFile.FileName + PreferencesFile.ScratchSuffix);
        var linkedFolder = Path.Combine(Path.GetDirectoryName(game.DataDirectory)!, "Synced", "Tarnwick");
        var keys = Enum.GetValues<SaveFailure>()
            .Where(failure => failure != SaveFailure.None)
            .SelectMany(failure =>
                from isSaveOnDisk in new bool?[] { true, false, null }
                from hasPath in new[] { true, false }
                select StorageNotices.SaveFailedKey(failure, isSaveOnDisk, hasPath)
            )
            .Distinct();
        foreach (var key in keys)
        {
            var notice = game.Get<ViewBuilderManager>()
                .ShowSystemNotice(
                    texts.GetLabel("System_SaveFailed_Title"),
                    texts.GetLabelFormat(
                        key,
                        key.Contains("_Linked") ? linkedFolder
                            : key.Contains("_CannotRemove") ? scratch
                            // The system's own words, which take the place of a path.
                            : key.Contains("_SystemError") ? "Too many open files"
                            : named
                    )
                );
            game.Run(0.5);
            yield return key.Replace("System_SaveFailed_", "").Replace("_Desc", "");
            game.Tap(notice.Node.GetInChildren<WidgetButton>()!);
            game.Run(0.5);
        }
    }

    /// <summary>
    /// What a notice of files set aside says, by why they were, but for a damaged save, which <see cref="Trouble"/>
    /// draws with each of its texts. Another user's link needs root to make, so each is drawn as the notices show it.
    /// </summary>
    [Situation]
    private static IEnumerable<string> SetAside(TestGame game)
    {
        var texts = game.Get<LocalizationService>();
        // The longest name that a file set aside takes: the kept copy's scratch file.
        var setAside = Path.Combine(
            game.DataDirectory,
            PreferencesFile.FileName + PreferencesFile.KeptCopySuffix + PreferencesFile.ScratchSuffix + ".unreadable-1"
        );
        foreach (var reason in Enum.GetValues<SetAsideReason>())
        {
            if (StorageNotices.UndamagedSetAsideKeys(reason) is not var (title, key))
                continue;
            var notice = game.Get<ViewBuilderManager>()
                .ShowSystemNotice(texts.GetLabel(title), $"{texts.GetLabel(key)}\n{setAside}");
            game.Run(0.5);
            yield return reason.ToString();
            game.Tap(notice.Node.GetInChildren<WidgetButton>()!);
            game.Run(0.5);
        }
    }

    [Situation]
    private static void Throbber(TestGame game)
    {
        game.Get<ViewBuilderManager>()
            .ShowThrobber(game.Get<LocalizationService>().GetLabel("SocialNetworks_Throbber_Connecting"));
        game.Run(0.3);
    }

    [Situation]
    private static void Confirmation(TestGame game)
    {
        // What a tap on a season reward beyond the player's level says.
        var texts = game.Get<LocalizationService>();
        game.Get<ViewBuilderManager>()
            .ShowConfirmation(
                texts.GetLabel("Dialog_Confirmation_ClickNotReachedReward_Header"),
                texts.GetLabel("Dialog_Confirmation_ClickNotReachedReward_Body")
            );
        game.Run(0.5);
    }
}
