using Game.App.Restarts;

namespace Game.Ui.Foundation.Settings;

public sealed partial class DialogGameSettings : DialogBase
{
    [Inject]
    private readonly BuildInfo _buildInfo = null!;

    private Button _widgetButtonPrivacy = null!;
    private Button _widgetButtonTermsOfUse = null!;
    private RectNode _containerAudio = null!;
    private WidgetButton _widgetEnglishButton = null!;
    private WidgetButton _widgetCloseButton = null!;
    private Label _labelVersion = null!;

    public void BuildView()
    {
        AddCloseButton(_widgetCloseButton);
        _viewBuilder.CreateAudioSettings(this, _containerAudio);
        _subscribeAggregator.ListenClick(_widgetButtonPrivacy, OpenPrivacyPolicy);
        _subscribeAggregator.ListenClick(_widgetButtonTermsOfUse, OpenTermsOfUse);
        _viewBuilder.AddInnerView(
            this,
            _widgetEnglishButton,
            ButtonConfig.CreateGrayWide().SetActiveClick(SwitchLanguage)
        );
        _labelVersion.Text = _localization.GetLabelFormat(
            "AppVersion",
            _buildInfo.BundleVersion,
            _buildInfo.BuildNumber
        );
    }

    public void OpenPrivacyPolicy() => OpenLink("Link_PrivacyPolicy");

    public void OpenTermsOfUse() => OpenLink("Link_TermsOfUse");

    // The system's opener would run any path it is given, so a dictionary may only name web pages.
    private void OpenLink(string key)
    {
        if (
            Uri.TryCreate(_localization.GetLabel(key), UriKind.Absolute, out var address)
            && address.Scheme is "http" or "https"
        )
            Device.OpenUrl(address.AbsoluteUri);
        else
            Log.Warning($"\"{key}\" is not a web address.");
    }

    private void SwitchLanguage()
    {
        var languages = _localization
            .Settings.Languages.Where(language => !language.Hidden)
            .Select(language => language.Language)
            .ToList();
        _localization.SetLanguage(languages[(languages.IndexOf(_localization.Language) + 1) % languages.Count]);
        GameRestarter.Restart(GameRestartReason.ChangeLanguage);
    }
}
