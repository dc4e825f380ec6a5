/*
 * Fills the settings popup and reacts to its controls. BuildView hands the audio well to the view
 * builder, subscribes the links and the language button, and writes the version text. Both links
 * go through OpenDocument, which chooses between the browser and a message box, while the language
 * button steps to the next language and restarts the game.
 */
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
        AddButton(_widgetEnglishButton, SwitchLanguage, ButtonStyle.GrayWide);
        _labelVersion.Text = _localization.GetLabelFormat(
            "AppVersion",
            _buildInfo.BundleVersion,
            _buildInfo.BuildNumber
        );
    }

    public void OpenPrivacyPolicy() => OpenDocument("Dialog_Settings_Privacy", "Link_PrivacyPolicy");

    public void OpenTermsOfUse() => OpenDocument("Dialog_Settings_Terms", "Link_TermsOfUse");

    // A dictionary gives either the document's web address or its text. Nothing else may reach the system's opener,
    // which would run any path it is given.
    private void OpenDocument(string titleKey, string linkKey)
    {
        // The label itself decides. A plain sentence does not parse as an absolute address, and a
        // file path may parse but has another scheme; both end up as the body of the message box.
        var link = _localization.GetLabel(linkKey);
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Device.OpenUrl(address.AbsoluteUri);
        else
            _viewBuilder.ShowConfirmation(_localization.GetLabel(titleKey), link);
    }

    private void SwitchLanguage()
    {
        // Hidden languages are left out of the cycle. At least one must be visible, as the count
        // is the divisor below.
        var languages = _localization
            .Settings.Languages.Where(language => !language.Hidden)
            .Select(language => language.Language)
            .ToList();
        // With three languages, index 2 gives (2 + 1) % 3 = 0, back to the first. A current
        // language that is hidden has index -1 and also leads to the first.
        _localization.SetLanguage(languages[(languages.IndexOf(_localization.Language) + 1) % languages.Count]);
        GameRestarter.Restart(GameRestartReason.ChangeLanguage);
    }
}
