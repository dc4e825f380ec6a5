using AppSystems.Localization;
using Game.App.Loading;
using Game.App.Profiles;

namespace Game.App.Errors;

/// <summary>Tells the player of a damaged save, and of a disk that takes none: once, until a save has worked again.</summary>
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

    /// <summary>What a failed save says, by what failed.</summary>
    internal static IReadOnlyDictionary<SaveFailure, string> SaveFailedKeys { get; } =
        new Dictionary<SaveFailure, string>
        {
            [SaveFailure.DiskFull] = "System_SaveFailed_DiskFull_Desc",
            [SaveFailure.CannotWrite] = "System_SaveFailed_CannotWrite_Desc",
            [SaveFailure.FolderGone] = "System_SaveFailed_FolderGone_Desc",
            [SaveFailure.FolderInUse] = "System_SaveFailed_FolderInUse_Desc",
            [SaveFailure.ValueTooLong] = "System_SaveFailed_ValueTooLong_Desc",
            [SaveFailure.CannotSetAside] = "System_SaveFailed_CannotSetAside_Desc",
        };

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
        if (Preferences.TakeDamageReport() is var (paths, hasSetAsideSave, isFromKeptCopy))
        {
            var key = DamageKey(hasSetAsideSave, isFromKeptCopy);
            var title = hasSetAsideSave ? "System_SaveDamaged_Title" : "System_SaveInTheWay_Title";
            yield return Tell(title, string.Join("\n", [_localization.GetLabel(key), .. paths]));
        }

        while (true)
        {
            while (!Preferences.IsFailingToSave)
                yield return null;
            yield return Tell(
                "System_SaveFailed_Title",
                _localization.GetLabel(SaveFailedKeys[Preferences.SaveFailure])
            );
            while (Preferences.IsFailingToSave)
                yield return null;
        }
    }

    private string DamageKey(bool hasSetAsideSave, bool isFromKeptCopy) =>
        !hasSetAsideSave ? "System_SaveDamaged_InTheWay_Desc"
        : !isFromKeptCopy ? "System_SaveDamaged_Afresh_Desc"
        : _profile.HasStartedAfresh ? "System_SaveDamaged_KeptCopyEmpty_Desc"
        : "System_SaveDamaged_KeptCopy_Desc";

    private IEnumerator Tell(string titleKey, string description)
    {
        var dialog = _viewBuilder.ShowSystemNotice(_localization.GetLabel(titleKey), description);
        while (!dialog.IsClosing)
            yield return null;
    }
}
