using AppSystems.Localization;

namespace Game.Art.UiKit;

/// <summary>Fills the label beside it with a text that never changes.</summary>
public sealed class LocalizedText(string key) : Component
{
    public string Key => key;

    protected override void OnCreate() =>
        Node.Require<Label>().Text =
            DependencyScope.Application.TryResolve<LocalizationService>()?.GetLabel(key) ?? key;
}
