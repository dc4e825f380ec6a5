namespace AppSystems.Localization;

/// <summary>Puts a key's text into the label on its node.</summary>
public sealed class LocalizationResolver(string localizationKey) : Component
{
    private readonly string _localizationKey = localizationKey;

    /// <summary>The keys to choose from.</summary>
    public static IEnumerable<string> LocalizationKeys => typeof(LabelsMap).GetFields().Select(key => key.Name);

    /// <summary>Shows the raw key, for checking a layout.</summary>
    public void HandleChangeValue() => Node.Require<Label>().Text = _localizationKey;

    protected override void OnCreate() =>
        Node.Require<Label>().Text = DependencyScope
            .Application.Resolve<LocalizationService>()
            .GetLabel(_localizationKey);
}
