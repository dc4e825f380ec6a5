/*
 * Sells one season level at a time and previews what the next level gives on both tracks.
 * BuildView binds the previews and the buy button, then listens for level changes. Each change
 * moves the numbers and previews one level on, so the player can keep buying, until the last level
 * closes the dialog. NextIndex and Next are computed from the current level on each read, so they
 * follow it without being stored.
 */
using Game.Progression.Wallet;
using Game.Ui.Foundation.BuyButtons;
using Game.Ui.Meta.SeasonPass.Rewards;
using LevelDef = Definitions.SeasonPass.Levels.LevelDef;

namespace Game.Ui.Meta.SeasonPass.Dialogs;

public sealed class DialogSeasonPassBuyLevel : DialogSeasonBase
{
    private static readonly Vector2 ItemSize = new(400, 300);

    private WidgetButton _widgetCloseButton = null!;
    private WidgetProcessorBuyButton _widgetBuyButton = null!;
    private Label _labelExtraPoints = null!;
    private Label _labelCurrentLevel = null!;
    private Label _labelNextLevel = null!;
    private WidgetSeasonPassRewardItem _widgetNextPremiumRewardItem = null!;
    private WidgetSeasonPassRewardItem _widgetNextCommonRewardItem = null!;
    private RectNode _goPremiumLocked = null!;
    private RectNode _goPremiumUnlocked = null!;

    /// <summary>
    /// A zero-based index into the level list, unlike LevelNumber, which is what the labels show.
    /// </summary>
    private int NextIndex => Levels.LevelIndex + 1;
    /// <summary>
    /// Valid only while there is a next level. With 30 levels the last index is 29, so reading this
    /// at LevelIndex 29 would ask for index 30 and throw.
    /// </summary>
    private LevelDef Next => Levels.Def.Levels[NextIndex];

    /// <summary>
    /// Must not be called at the last level, because the previews read Next at once.
    /// </summary>
    public void BuildView()
    {
        AddCloseButton(_widgetCloseButton);
        Preview(_widgetNextPremiumRewardItem, Next.PremiumReward, isPremium: true);
        Preview(_widgetNextCommonRewardItem, Next.CommonReward, isPremium: false);
        var spending = new CurrencySpendEventData(
            PlacementConstants.PlacementSeasonPassBuyLevelDialog,
            PlacementConstants.ItemSeasonPassBuyLevel
        );
        // The processor makes the purchase; the dialog reacts to LevelChanged and not to the
        // click, so a level gained in another way refreshes it too.
        _viewBuilder.AddInnerView(this, _widgetBuyButton, _seasonPass.BuyOneLevelProcessor, spending, null);
        UpdateView();
        Listen(Levels.LevelChanged, HandleLevelChanged);
        CloseWithSeason();
        // The two headings stand above the same premium tile, and exactly one of them is shown.
        _goPremiumLocked.SetActive(!Levels.HasPremium);
        _goPremiumUnlocked.SetActive(Levels.HasPremium);
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogSeasonPassBuyLevel>(v =>
            [
                Kit.Popup(
                    out v._container,
                    Kit.TitleBar("Dialog_SeasonPassBuyLevel_Header", out v._widgetCloseButton),
                    Kit.Row(
                        40,
                        SeasonKit.Shield(out v._labelCurrentLevel, "CardPinGray", 220),
                        Kit.Column(0, Kit.Amount(SeasonKit.Medal, out v._labelExtraPoints), Kit.Icon("Arrow3", 120)),
                        SeasonKit.Shield(out v._labelNextLevel, "CardPinOrange", 260)
                    ),
                    Kit.Body("Dialog_SeasonPassBuyLevel_Body"),
                    Kit.Well(
                        Kit.Row(
                            120,
                            Kit.Column(
                                30,
                                Kit.Heading("Dialog_SeasonPass_Free", 50),
                                WidgetSeasonPassRewardItem.Tile(
                                    out v._widgetNextCommonRewardItem,
                                    ItemSize,
                                    isPremium: false
                                )
                            ),
                            Kit.Column(
                                30,
                                Kit.Heading("Dialog_SeasonPassBuyLevel_NeedsPremium", 50).As(out v._goPremiumLocked),
                                Kit.Heading("Dialog_SeasonPass_Premium", 50).As(out v._goPremiumUnlocked),
                                WidgetSeasonPassRewardItem.Tile(
                                    out v._widgetNextPremiumRewardItem,
                                    ItemSize,
                                    isPremium: true
                                )
                            )
                        ),
                        Kit.Gap(0)
                    ),
                    WidgetProcessorBuyButton.Layout(out v._widgetBuyButton, Kit.ButtonWidth)
                ),
            ]
        );

    /// <summary>
    /// Binds a tile for display only: it has no click handler and no checkmark, since a level not
    /// yet reached cannot have been collected. The lock display is on for both tracks.
    /// </summary>
    private void Preview(WidgetSeasonPassRewardItem item, RewardDef reward, bool isPremium) =>
        _viewBuilder.AddInnerView(
            this,
            item,
            reward,
            NextIndex,
            displayLock: true,
            displayCheckmark: false,
            isPremium,
            onClick: null
        );

    /// <summary>
    /// The points shown are the price of a whole level, not what is missing from the current one.
    /// At level number 4 the shields read 4 and 5.
    /// </summary>
    private void UpdateView()
    {
        _labelExtraPoints.Text = $"{Levels.Def.PointsPerLevel}";
        _labelCurrentLevel.Text = $"{_seasonPass.LevelNumber}";
        _labelNextLevel.Text = $"{_seasonPass.LevelNumber + 1}";
    }

    private void HandleLevelChanged()
    {
        // This check has to precede the refresh, because Next has no entry to return after the
        // last level.
        if (Levels.IsMaxLevel)
        {
            HandleCloseClicked();
            return;
        }

        UpdateView();
        // Next already points one level further here, since it is computed from the new
        // LevelIndex. The tiles keep their binding and only change reward and index.
        _widgetNextPremiumRewardItem.UpdateRewardValue(Next.PremiumReward, NextIndex);
        _widgetNextCommonRewardItem.UpdateRewardValue(Next.CommonReward, NextIndex);
    }
}
