/*
 * Edits one LaunchSettings object and stores it after each change. BuildView first copies the
 * stored values into the controls and then subscribes to them; from there each handler goes
 * through Store. The start button passes the same object to the callback and closes the screen.
 */
namespace Game.App.Screens;

/// <summary>Test builds start here: the server, a test identity and the launch switches, each stored as it changes.</summary>
public sealed partial class ScreenDevLoginPanel : ScreenBase
{
    [Inject]
    private readonly PreferencesService _prefsService = null!;

    [Inject]
    private readonly ApplicationSettings _settings = null!;

    private WidgetButton _buttonStartGame = null!;
    private WidgetButton _buttonClearPreferences = null!;
    private WidgetButton _buttonGenerateTestId = null!;
    private Label _labelDeviceId = null!;
    private TextField _inputServerUrl = null!;
    private TextField _inputTestId = null!;
    private Toggle _toggleTestId = null!;
    private Toggle _toggleSkipTutorial = null!;
    private Toggle _toggleIgnoreSocialNetworks = null!;
    private RectNode _pivotServerStatus = null!;
    private RectNode _pivotServers = null!;
    private LaunchSettings _launchSettings = null!;
    private Action<LaunchSettings> _onStart = null!;
    /// <summary>
    /// Kept while the test id is switched off, so switching it on again brings the same id back.
    /// </summary>
    private string? _testId;
    private WidgetDevLoginServerStatus? _widgetDevLoginServerStatus;

    public void BuildView(Action<LaunchSettings> onStart)
    {
        _onStart = onStart;
        _launchSettings = _prefsService.LaunchSettings;
        _testId = _launchSettings.TestId;
        // The controls are set before anything listens to them, so filling them in does not count
        // as a change.
        _toggleTestId.IsOn = _launchSettings.UseTestId;
        _toggleSkipTutorial.IsOn = _launchSettings.SkipTutorial;
        _toggleIgnoreSocialNetworks.IsOn = _launchSettings.IgnoreSocialNetworks;
        // A stored address wins; without one the first configured server is used, and with no
        // servers the field is empty.
        _inputServerUrl.Text = string.IsNullOrEmpty(_launchSettings.ServerUrl)
            ? _settings.Servers.FirstOrDefault()?.Url ?? ""
            : _launchSettings.ServerUrl;

        AddButton(_buttonStartGame, HandleStart);
        AddButton(_buttonClearPreferences, Preferences.DeleteAll);
        AddButton(_buttonGenerateTestId, () => SetTestId(Guid.NewGuid().ToString()));
        // Called at once, so that the id row and the device label match the stored switch from the
        // start.
        _subscribeAggregator.ListenToggle(_toggleTestId, HandleUseTestIdChanged, invokeAfterSubscribe: true);
        _subscribeAggregator.ListenToggle(_toggleSkipTutorial, on => Store(settings => settings.SkipTutorial = on));
        _subscribeAggregator.ListenToggle(
            _toggleIgnoreSocialNetworks,
            on => Store(settings => settings.IgnoreSocialNetworks = on)
        );
        // Not called at once: the field does not show the stored id, and its text would replace
        // that id.
        _subscribeAggregator.ListenTextInputField(_inputTestId, SetTestId);
        // Called at once to store the address, which may be the fallback above, and to create the
        // first status widget.
        _subscribeAggregator.ListenTextInputField(_inputServerUrl, HandleServerUrlChanged, invokeAfterSubscribe: true);

        // Choosing a server only writes its address into the field; storing it and renewing the
        // status are the work of HandleServerUrlChanged.
        foreach (var (index, server) in _settings.Servers.Index())
            _viewBuilder
                .CreateDevLoginPanelServer(this, _pivotServers, server, () => _inputServerUrl.Text = server.Url)
                .Node.Name = $"WidgetDevLoginPanelServer_{index}";
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Otherwise the next address change would try to remove a widget that belonged to the
        // closed view.
        _widgetDevLoginServerStatus = null;
    }

    private void HandleStart()
    {
        _onStart(_launchSettings);
        _viewBuilder.CloseScreen(this);
    }

    private void HandleUseTestIdChanged(bool on)
    {
        _buttonGenerateTestId.SetActive(on);
        _inputTestId.SetActive(on);
        // Stored before UpdateTestId runs, because the label there depends on UseTestId.
        Store(settings => settings.UseTestId = on);
        UpdateTestId();
    }

    private void SetTestId(string suffix)
    {
        // The suffix "abc" becomes "Test_abc", whether it was typed or generated.
        _testId = $"Test_{suffix}";
        UpdateTestId();
    }

    private void UpdateTestId()
    {
        _labelDeviceId.Text = "Device Id: " + (_launchSettings.UseTestId ? _testId : "Real");
        // The id is stored even when the label says "Real"; UseTestId alone tells which of the two
        // applies.
        Store(settings => settings.TestId = _testId);
    }

    private void HandleServerUrlChanged(string url)
    {
        Store(settings => settings.ServerUrl = url);
        // The old widget goes first, so the pivot shows the status of one address at a time.
        if (_widgetDevLoginServerStatus is not null)
            RemoveInnerView(_widgetDevLoginServerStatus);
        _widgetDevLoginServerStatus = _viewBuilder.CreateDevLoginServerStatus(this, _pivotServerStatus, url);
    }

    private void Store(Action<LaunchSettings> change)
    {
        // The object is changed in place and then assigned back to the service, which is the step
        // that stores it.
        change(_launchSettings);
        _prefsService.LaunchSettings = _launchSettings;
    }
}
