namespace AppSystems.Localization;

/// <summary>Puts a key's text into the label on its node.</summary>
public sealed class LocalizationResolver(string localizationKey) : Component
{
    protected override void OnCreate() =>
        Node.Require<Label>().Text = DependencyScope
            .Application.Resolve<LocalizationService>()
            .GetLabel(localizationKey);
}
