/*
 * Runs the login screen, where the player either starts at once or signs in to Facebook first.
 * BuildView connects the start button to the caller's action and creates the Facebook button,
 * whose click runs AuthorizeFacebook as a coroutine. Signing in neither starts the game nor closes
 * the screen; only HandleStart does that.
 */
using Game.App.Socials;

namespace Game.App.Screens;

/// <summary>Offers signing in, or starting without.</summary>
public sealed partial class ScreenLoginPanel : ScreenBase
{
    [Inject]
    private readonly SocialsService _social = null!;

    [Inject]
    private readonly Serilog.ILogger _logger = null!;

    private WidgetButton _buttonStart = null!;
    private RectNode _containerSocialNetworks = null!;
    private WidgetSocialNetwork? _widgetFacebook;
    private Action? _onStart;

    private BaseSocialProvider Facebook => _social.GetSocialProviderByType(PlatformType.Facebook);

    public void BuildView(Action onStart)
    {
        _onStart = onStart;
        AddButton(_buttonStart, HandleStart, ButtonStyle.Gray);
        _widgetFacebook = _viewBuilder.CreateSocialNetwork(
            this,
            _containerSocialNetworks,
            ResourceMap.ButtonFacebook,
            () => _processAggregator.RegisterCoroutine(AuthorizeFacebook())
        );
        // The widget begins unticked, so a player who was already signed in needs the tick set
        // here.
        _widgetFacebook.SetConnected(Facebook.Authorized);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        (_onStart, _widgetFacebook) = (null, null);
    }

    private void HandleStart()
    {
        // Invoked before closing, because CustomUninit sets _onStart to null.
        _onStart?.Invoke();
        _viewBuilder.CloseScreen(this);
    }

    private IEnumerator AuthorizeFacebook()
    {
        var throbber = _viewBuilder.ShowThrobber(_localization.GetLabel("SocialNetworks_Throbber_Connecting"));
        // Authorize gives no result of its own, so the outcome is read from the provider
        // afterwards.
        yield return _social.Authorize(PlatformType.Facebook);
        _logger.Debug(
            "Facebook authorized: {isAuthorized}, user id: {socialUserId}",
            Facebook.Authorized,
            Facebook.UserId
        );
        _viewBuilder.CloseDialog(throbber);
        // CustomUninit may have cleared the widget during the wait, hence the null check.
        _widgetFacebook?.SetConnected(Facebook.Authorized);
        if (!Facebook.Authorized)
            _viewBuilder.ShowSystemNotice(
                _localization.GetLabel("SocialNetworks_Error_Title"),
                _localization.GetLabel("SocialNetworks_Error_Desc")
            );
    }
}
