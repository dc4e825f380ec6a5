/*
 * Runs the office popup, where one tab page is visible at a time. BuildView gives each page and
 * button its index, and a button press comes back through OpenTab with that index. The dialog also
 * changes the sorting of the main screen's currency header while it is open.
 */
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Locations.Tabs;

namespace Game.Ui.Locations.Office;

/// <summary>The school's administration: enrolment, reviews and statistics.</summary>
public sealed partial class DialogOfficeUI : DialogBase
{
    public const int EnrollmentTab = 0;

    [Inject]
    private readonly ScreenGame _screenGame = null!;

    private WidgetTab[] _widgetTabs = null!;
    private WidgetTabButton[] _widgetTabButtons = null!;
    private WidgetButton _widgetCloseButton = null!;
    private Button _buttonClose = null!;
    private RectNode _containerBannerNoAds = null!;
    private WidgetBannerNoAds? _widgetBannerNoAds;

    public void BuildView(int tabIndex)
    {
        foreach (var (index, tab) in _widgetTabs.Index())
            _viewBuilder.AddInnerView(this, tab, index, HandleCloseClicked);
        foreach (var (index, button) in _widgetTabButtons.Index())
            _viewBuilder.AddInnerView(this, button, index, OpenTab);
        AddCloseButton(_widgetCloseButton);
        _subscribeAggregator.ListenClick(_buttonClose, HandleCloseClicked);
        // Created before OpenTab runs, so that the first tab choice already sets whether the
        // banner's holder shows.
        _widgetBannerNoAds = _viewBuilder.CreateBannerNoAds(this, _containerBannerNoAds, useOffset: true);
        OpenTab(tabIndex);
        AddTutorialTarget(_buttonClose.RectNode, TutorialElements.OfficeCloseDialogButton);
        _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(true);
    }

    /// <summary>
    /// Switches pages and button states in one pass. An index that matches no tab leaves every page
    /// hidden and every button deselected.
    /// </summary>
    public void OpenTab(int tabIndex)
    {
        foreach (var (index, button) in _widgetTabButtons.Index())
        {
            _widgetTabs[index].SetActive(index == tabIndex);
            if (index == tabIndex)
                button.Select();
            else
                button.Deselect();
        }
        // The holder, because the banner goes back to a pool that other dialogs share.
        _widgetBannerNoAds?.Node.Parent!.SetActive(tabIndex == EnrollmentTab);
    }

    /// <summary>
    /// Undoes the header sorting set in BuildView, which would otherwise outlast the dialog.
    /// </summary>
    protected override void CustomUninit()
    {
        base.CustomUninit();
        _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(false);
        _widgetBannerNoAds = null;
    }
}
