/*
 * Runs the season pass window on the fields that Layout has filled. BuildView creates the two
 * tabs, subscribes to level, premium, reward and quest changes, and then draws the full state
 * once; after that the handlers redraw only what their event affects. OpenTab is the single place
 * where the tab pages and their button colors change. Colors also depend on the cached premium
 * flag, so obtaining premium repaints the open tab. The tab opened last is remembered in a static
 * field for the next window.
 */
using Engine.Particles;
using Game.Progression.Offers;
using Game.Ui.Foundation.ColorStyles;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Locations.Tabs;
using Game.Ui.Meta.SeasonPass.Rewards;
using Game.Ui.Meta.SeasonPass.Tasks;

namespace Game.Ui.Meta.SeasonPass;

/// <summary>The season pass window: the player's level above the rewards tab and the quests tab.</summary>
public sealed partial class DialogSeasonPass : DialogSeasonBase
{
    private const int RewardsTab = 0;
    private const int QuestsTab = 1;

    /// <summary>
    /// Static, so it outlives the dialog. It starts at 0, which is the rewards tab.
    /// </summary>
    private static int _lastOpenedTabIndex;

    [Inject]
    private readonly ScreenGame _screenGame = null!;

    private readonly SeasonPassDialogColorStyle _colorStyle = SeasonPassDialogColorStyle.Default;
    private readonly WidgetTab[] _widgetTabs = new WidgetTab[2];
    private readonly Label[] _labelTabTexts = new Label[2];
    private readonly Image[] _imageTabButtons = new Image[2];
    /// <summary>
    /// Holds the strip under the tab buttons, which takes the same color as the level bar.
    /// </summary>
    private readonly Image[] _safeAreaImages = new Image[1];
    private WidgetButton _widgetCloseButton = null!;
    private Label _labelEventName = null!;
    private RectNode _goPremiumGlow = null!;
    private Image _imageLevelBar = null!;
    private Label _labelLevelPoints = null!;
    private Image _imageLevelProgressSlider = null!;
    private Label _labelCurrentLevel = null!;
    private Label _labelNextLevel = null!;
    private Label _labelSeasonTimer = null!;
    private WidgetButton _widgetBuyLevelButton = null!;
    private Button _buttonRewardsTab = null!;
    private RectNode _goRewardsMarker = null!;
    private Button _buttonQuestsTab = null!;
    private RectNode _goQuestsMarker = null!;
    private Label _labelMaxLevel = null!;
    private RectNode _goLevelProgressContainer = null!;
    private RectNode _goMaxLevelProgressContainer = null!;
    private RectNode _goPremiumActivated = null!;
    private WidgetButton _widgetPremiumPassButton = null!;
    private ParticleSystem _levelUpEffect = null!;
    /// <summary>
    /// Copy of Levels.HasPremium from build time, later set only by HandlePremiumObtained. The
    /// color methods read this copy.
    /// </summary>
    private bool _hasPremium;
    private int _currentTabIndex;

    public void BuildView()
    {
        // Must come before the first OpenTab, whose colors depend on it.
        _hasPremium = Levels.HasPremium;
        _analytics.SendOfferEvent(OfferStatusConstants.Show, _offers.ProcessorsMap[OfferIds.SeasonPassPremiumOfferId]);
        // Raises the header currencies for as long as the window is open; CustomUninit lowers them
        // again.
        _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(true);
        AddCloseButton(_widgetCloseButton);
        AddButton(_widgetBuyLevelButton, HandleBuyLevelClicked);
        AddButton(_widgetPremiumPassButton, HandlePremiumPassClicked, ButtonStyle.Orange);
        // Both tabs receive their own index and the close handler, which lets them close the whole
        // dialog.
        _viewBuilder.AddInnerView(
            this,
            (WidgetSeasonPassRewardsTab)_widgetTabs[RewardsTab],
            RewardsTab,
            HandleCloseClicked
        );
        _viewBuilder.AddInnerView(
            this,
            (WidgetSeasonPassQuestsTab)_widgetTabs[QuestsTab],
            QuestsTab,
            HandleCloseClicked
        );
        _subscribeAggregator.ListenClick(_buttonRewardsTab, () => OpenTab(RewardsTab));
        _subscribeAggregator.ListenClick(_buttonQuestsTab, () => OpenTab(QuestsTab));
        AddTutorialTarget(_buttonQuestsTab.RectNode, TutorialElements.SeasonPassQuestsTab);

        Listen(Levels.PremiumObtained, HandlePremiumObtained);
        Listen(Levels.LevelChanged, HandleLevelChanged);
        Listen(Levels.PointsChanged, HandlePointsChanged);
        Listen(Levels.RewardCollected, UpdateRewardsTabMarker);
        // A status change of a season goal or of a daily quest's target can change the quests
        // marker, so both kinds are watched.
        foreach (
            var quest in _seasonPass.Goals.GoalsAsQuests.Concat(_seasonPass.Quests.Quests.Select(daily => daily.Target))
        )
            _subscribeAggregator.ListenStatus(quest, UpdateQuestTabMarker);
        CloseWithSeason();

        _labelEventName.Text = _localization.GetLabel(_seasonPass.Def.Name);
        _labelMaxLevel.Text = $"{Levels.MaxLevelNumber}";
        // The first full draw comes after the tabs have been added, since OpenTab activates one of
        // them. The update methods below do not depend on each other's order.
        OpenCurrentTab();
        UpdateProgress();
        UpdatePremiumState();
        UpdateRewardsTabMarker();
        UpdateQuestTabMarker();
        CountDownSeason(time => _labelSeasonTimer.Text = time);
    }

    /// <summary>
    /// Can be repeated for the tab that is already open, which is how the colors are refreshed
    /// after a premium purchase. The index is stored as the last opened tab even when
    /// OpenCurrentTab chose it.
    /// </summary>
    public void OpenTab(int tabIndex)
    {
        for (var i = 0; i < _widgetTabs.Length; i++)
        {
            _widgetTabs[i].SetActive(i == tabIndex);
            _imageTabButtons[i].Color = GetTabButtonColor(i, tabIndex);
            _labelTabTexts[i].Color = GetTabTextColor(i, tabIndex);
        }
        _currentTabIndex = _lastOpenedTabIndex = tabIndex;
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(false);
    }

    /// <summary>
    /// Opens the tab where something waits to be collected. If both tabs have something or neither
    /// does, that decides nothing and the last opened tab is used. For example, uncollected rewards
    /// without completed quests give the rewards tab.
    /// </summary>
    private void OpenCurrentTab() =>
        OpenTab(
            (Levels.HasNotCollectedRewards(), _seasonPass.HasCompletedQuestsOrGoal) switch
            {
                (true, false) => RewardsTab,
                (false, true) => QuestsTab,
                _ => _lastOpenedTabIndex,
            }
        );

    private void UpdateProgress()
    {
        // LevelIndex counts from zero, so index 4 shows as level 5 with 6 as the next. At the
        // maximum the index is used as it is, and the row with these labels is hidden anyway.
        var shown = Levels.IsMaxLevel ? Levels.LevelIndex : Levels.LevelIndex + 1;
        _labelCurrentLevel.Text = $"{shown}";
        _labelNextLevel.Text = $"{shown + 1}";
        _labelLevelPoints.Text = $"{Levels.Points}/{Levels.Def.PointsPerLevel}";
        // The cast comes before the division to keep the fraction: 30 of 120 points fill the bar
        // to 0.25.
        _imageLevelProgressSlider.FillAmount = (float)Levels.Points / Levels.Def.PointsPerLevel;
        _widgetBuyLevelButton.SetActive(!Levels.IsMaxLevel);
        _goLevelProgressContainer.SetActive(!Levels.IsMaxLevel);
        _goMaxLevelProgressContainer.SetActive(Levels.IsMaxLevel);
    }

    /// <summary>
    /// Purchase button and premium badge exclude each other.
    /// </summary>
    private void UpdatePremiumState()
    {
        _goPremiumGlow.SetActive(_hasPremium);
        _goPremiumActivated.SetActive(_hasPremium);
        _widgetPremiumPassButton.SetActive(!_hasPremium);
        // Append yields a new sequence and leaves the array unchanged; it only lets the strip and
        // the level bar share one loop.
        foreach (var image in _safeAreaImages.Append(_imageLevelBar))
            image.Color = GetLevelBarColor();
    }

    private void UpdateRewardsTabMarker() => _goRewardsMarker.SetActive(Levels.HasNotCollectedRewards());

    private void UpdateQuestTabMarker() => _goQuestsMarker.SetActive(_seasonPass.HasCompletedQuestsOrGoal);

    /// <summary>
    /// The flag has to be set first, because both the premium state and the tab colors read it.
    /// OpenTab is called with the current index just to repaint, and the markers are refreshed
    /// because premium may open up further rewards.
    /// </summary>
    private void HandlePremiumObtained()
    {
        _hasPremium = true;
        UpdatePremiumState();
        OpenTab(_currentTabIndex);
        UpdateRewardsTabMarker();
        UpdateQuestTabMarker();
    }

    /// <summary>
    /// A new level can bring new rewards, so the marker is refreshed along with the bar. The burst
    /// is restarted for each level change.
    /// </summary>
    private void HandleLevelChanged()
    {
        UpdateProgress();
        UpdateRewardsTabMarker();
        _levelUpEffect.Restart();
    }

    private void HandlePointsChanged() => UpdateProgress();

    private void HandlePremiumPassClicked() => _viewBuilder.ShowPremiumPass();

    private void HandleBuyLevelClicked() => _viewBuilder.ShowSeasonPassBuyLevel();

    private Color GetLevelBarColor() => _hasPremium ? _colorStyle.PremiumLevelBarColor : _colorStyle.LevelBarColor;

    /// <summary>
    /// Needs the index as an argument because OpenTab updates _currentTabIndex only after its loop.
    /// With premium and tab 1 open, button 0 gets the inactive premium color and button 1 the
    /// active one.
    /// </summary>
    private Color GetTabButtonColor(int buttonIndex, int currentTabIndex) =>
        (_hasPremium, buttonIndex == currentTabIndex) switch
        {
            (true, true) => _colorStyle.PremiumActiveTabColor,
            (true, false) => _colorStyle.PremiumInactiveTabColor,
            (false, true) => _colorStyle.ActiveTabColor,
            (false, false) => _colorStyle.InactiveTabColor,
        };

    /// <summary>
    /// Uses the same four cases as the button color, so a new state has to be added to both.
    /// </summary>
    private Color GetTabTextColor(int buttonIndex, int currentTabIndex) =>
        (_hasPremium, buttonIndex == currentTabIndex) switch
        {
            (true, true) => _colorStyle.PremiumActiveTabTextColor,
            (true, false) => _colorStyle.PremiumInactiveTabTextColor,
            (false, true) => _colorStyle.ActiveTabTextColor,
            (false, false) => _colorStyle.InactiveTabTextColor,
        };
}
