/*
 * Returns the localization service's coroutine, so later tasks start with the dictionary read.
 */
using AppSystems.Localization;

namespace Game.App.Loading;

public sealed class LoadLocalizationTask : BaseTask
{
    [Inject]
    private readonly LocalizationService _localization = null!;

    public override IEnumerator Execute() => _localization.LoadAndReadDictionary();
}
