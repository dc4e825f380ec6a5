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
        while (!_scenes.IsGameLoaded)
            yield return null;
        if (Preferences.TakeDamagedFilePath() is { } path)
            yield return Tell("System_SaveDamaged", path);

        while (true)
        {
            while (!Preferences.IsFailingToSave)
                yield return null;
            yield return Tell("System_SaveFailed");
            while (Preferences.IsFailingToSave)
                yield return null;
        }
    }

    private IEnumerator Tell(string key, params object[] args)
    {
        var dialog = _viewBuilder.ShowSystemNotice(
            _localization.GetLabel($"{key}_Title"),
            _localization.GetLabelFormat($"{key}_Desc", args)
        );
        while (!dialog.IsClosing)
            yield return null;
    }
}
