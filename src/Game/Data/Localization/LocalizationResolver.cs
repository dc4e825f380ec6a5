namespace AppSystems.Localization;

/// <summary>Puts a key's text into the label on its node.</summary>
public sealed class LocalizationResolver(string localizationKey) : Component
{
    /// <summary>Shows the raw key, for checking a layout.</summary>
    public void HandleChangeValue() => Node.Require<Label>().Text = localizationKey;

    protected override void OnCreate() =>
        Node.Require<Label>().Text = DependencyScope
            .Application.Resolve<LocalizationService>()
            .GetLabel(localizationKey);
}
