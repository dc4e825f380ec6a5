using AppSystems.Localization;
using Game.App.Loading;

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
        if (Preferences.TakeDamageReport() is var (paths, isFromKeptCopy))
        {
            var key = isFromKeptCopy ? "System_SaveDamaged_KeptCopy_Desc" : "System_SaveDamaged_Afresh_Desc";
            yield return Tell("System_SaveDamaged_Title", string.Join("\n", [_localization.GetLabel(key), .. paths]));
        }

        while (true)
        {
            while (!Preferences.IsFailingToSave)
                yield return null;
            yield return Tell("System_SaveFailed_Title", _localization.GetLabel("System_SaveFailed_Desc"));
            while (Preferences.IsFailingToSave)
                yield return null;
        }
    }

    private IEnumerator Tell(string titleKey, string description)
    {
        var dialog = _viewBuilder.ShowSystemNotice(_localization.GetLabel(titleKey), description);
        while (!dialog.IsClosing)
            yield return null;
    }
}
