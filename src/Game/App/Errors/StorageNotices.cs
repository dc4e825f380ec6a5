using AppSystems.Localization;
using Game.App.Loading;
using Game.App.Profiles;

namespace Game.App.Errors;

/// <summary>
/// Tells the player of what the storage layer set aside, at the start and during play, and of saves that fail: each
/// reason once, until a save has worked again.
/// </summary>
public sealed class StorageNotices : Service
{
    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    [Inject]
    private readonly ScenesService _scenes = null!;

    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    private readonly LocalizationService _localization = null!;

    [Inject]
    private readonly ILocalProfileService _profile = null!;

    /// <summary>
    /// What a failed save says, by what failed, whether a save of the game is still on disk (null when the system would
    /// not tell), and whether the failure names a file or a folder: the text then takes its path.
    /// </summary>
    // Without a discard, so that a new kind of failure is not built without its text; values out of the enum's range
    // are no concern.
#pragma warning disable CS8524
    internal static string SaveFailedKey(SaveFailure failure, bool? isSaveOnDisk, bool hasPath) =>
        (failure, isSaveOnDisk, hasPath) switch
        {
            (SaveFailure.DiskFull, true, _) => "System_SaveFailed_DiskFull_Desc",
            (SaveFailure.DiskFull, false, _) => "System_SaveFailed_DiskFull_NoSave_Desc",
            (SaveFailure.DiskFull, null, _) => "System_SaveFailed_DiskFull_Unknown_Desc",
            // A path names the folder that a link of the player's leads the save to.
            (SaveFailure.CannotWrite, true, true) => "System_SaveFailed_CannotWrite_Linked_Desc",
            (SaveFailure.CannotWrite, false, true) => "System_SaveFailed_CannotWrite_Linked_NoSave_Desc",
            (SaveFailure.CannotWrite, null, true) => "System_SaveFailed_CannotWrite_Linked_Unknown_Desc",
            (SaveFailure.CannotWrite, true, false) => "System_SaveFailed_CannotWrite_Desc",
            (SaveFailure.CannotWrite, false, false) => "System_SaveFailed_CannotWrite_NoSave_Desc",
            (SaveFailure.CannotWrite, null, false) => "System_SaveFailed_CannotWrite_Unknown_Desc",
            // The text takes the system's own words for what failed, in place of a path.
            (SaveFailure.SystemError, true, _) => "System_SaveFailed_SystemError_Desc",
            (SaveFailure.SystemError, false, _) => "System_SaveFailed_SystemError_NoSave_Desc",
            (SaveFailure.SystemError, null, _) => "System_SaveFailed_SystemError_Unknown_Desc",
            (SaveFailure.FolderGone, _, _) => "System_SaveFailed_FolderGone_Desc",
            (SaveFailure.FolderInUse, _, true) => "System_SaveFailed_FolderInUse_KeptBeside_Desc",
            (SaveFailure.FolderInUse, _, false) => "System_SaveFailed_FolderInUse_Desc",
            (SaveFailure.ValueTooLong, true, _) => "System_SaveFailed_ValueTooLong_Desc",
            (SaveFailure.ValueTooLong, false, _) => "System_SaveFailed_ValueTooLong_NoSave_Desc",
            (SaveFailure.ValueTooLong, null, _) => "System_SaveFailed_ValueTooLong_Unknown_Desc",
            (SaveFailure.CannotSetAside, _, _) => "System_SaveFailed_CannotSetAside_Desc",
            (SaveFailure.InTheWay, _, _) => "System_SaveFailed_InTheWay_Desc",
            (SaveFailure.CannotRemove, _, _) => "System_SaveFailed_CannotRemove_Desc",
            (SaveFailure.OtherUsersFile, _, _) => "System_SaveFailed_OtherUsersFile_Desc",
            (SaveFailure.None, _, _) => throw new ArgumentOutOfRangeException(nameof(failure), "Nothing failed"),
        };
#pragma warning restore CS8524

    protected override void ProcessInitialize()
    {
        DependencyScope.Application.Inject(this);
        _processAggregator.RegisterCoroutine(Watch());
    }

    protected override void ProcessDispose() => _processAggregator.Uninit();

    private IEnumerator Watch()
    {
        // Until the game plays, what it set aside may still change: a save that fails to load is set aside too.
        while (!_scenes.IsGameLoaded || Preferences.IsHoldingSaves)
            yield return null;

        HashSet<string> toldFailures = [];
        while (true)
        {
            if (Preferences.TakeSetAsideReport() is var (groups, isFromKeptCopy))
            {
                foreach (var (reason, paths) in groups)
                {
                    var (title, key) = SetAsideKeys(reason, isFromKeptCopy);
                    yield return Tell(title, string.Join("\n", [_localization.GetLabel(key), .. paths]));
                }
            }
            else if (!Preferences.IsFailingToSave)
            {
                toldFailures.Clear();
            }
            else if (FailedSaveText() is var failed && toldFailures.Add(failed))
            {
                yield return Tell("System_SaveFailed_Title", failed);
            }
            yield return null;
        }
    }

    private string FailedSaveText()
    {
        var named =
            Preferences.SaveFailure == SaveFailure.SystemError
                ? Preferences.SaveFailureReason
                : Preferences.SaveFailurePath;
        var key = SaveFailedKey(Preferences.SaveFailure, Preferences.IsSaveOnDisk, named is not null);
        return named is null ? _localization.GetLabel(key) : _localization.GetLabelFormat(key, named);
    }

    /// <summary>
    /// The title and the text of a notice of files set aside, by why they were; null for a damaged save, whose text
    /// says what the game goes on from.
    /// </summary>
    internal static (string Title, string Description)? UndamagedSetAsideKeys(SetAsideReason reason) =>
        reason switch
        {
            SetAsideReason.NoSave => ("System_SaveInTheWay_Title", "System_SaveDamaged_InTheWay_Desc"),
            SetAsideReason.OthersSave => ("System_SaveInTheWay_Title", "System_SaveInTheWay_OthersSave_Desc"),
            SetAsideReason.AnotherUsersLink => (
                "System_SaveInTheWay_Title",
                "System_SaveInTheWay_AnotherUsersLink_Desc"
            ),
            SetAsideReason.OlderSave => ("System_SaveOlder_Title", "System_SaveOlder_Desc"),
            SetAsideReason.Unread => ("System_SaveUnread_Title", "System_SaveUnread_Desc"),
            _ => null,
        };

    private (string Title, string Description) SetAsideKeys(SetAsideReason reason, bool isFromKeptCopy) =>
        UndamagedSetAsideKeys(reason) ?? ("System_SaveDamaged_Title", DamageKey(isFromKeptCopy));

    private string DamageKey(bool isFromKeptCopy) =>
        !isFromKeptCopy && _profile.HasStartedAfresh ? "System_SaveDamaged_Afresh_Desc"
        // What a save cut off after its flush left whole took the damaged file's place.
        : !isFromKeptCopy ? "System_SaveDamaged_Newest_Desc"
        : _profile.HasStartedAfresh ? "System_SaveDamaged_KeptCopyEmpty_Desc"
        : "System_SaveDamaged_KeptCopy_Desc";

    private IEnumerator Tell(string titleKey, string description)
    {
        var dialog = _viewBuilder.ShowSystemNotice(_localization.GetLabel(titleKey), description);
        while (!dialog.IsClosing)
            yield return null;
    }
}
