using Game.Progression.Quests;
using Game.Ui.Foundation.Hud;
using Game.Ui.Meta.SeasonPass;
using Game.Ui.Meta.SeasonPass.Dialogs;
using Game.Ui.Meta.SeasonPass.Rewards;
using Game.Ui.Meta.SeasonPass.Tasks;
using LevelDef = Definitions.SeasonPass.Levels.LevelDef;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    public DialogSeasonPass ShowSeasonPass() => Show<DialogSeasonPass>(view => view.BuildView());

    public DialogSeasonPassBuyLevel ShowSeasonPassBuyLevel() =>
        Show<DialogSeasonPassBuyLevel>(view => view.BuildView());

    public DialogSeasonPassEnd ShowSeasonPassEnd() => Show<DialogSeasonPassEnd>(view => view.BuildView());

    public DialogSeasonPassEndWithRewards ShowSeasonPassEndWithRewards() =>
        Show<DialogSeasonPassEndWithRewards>(view => view.BuildView());

    public DialogSeasonPassLastChance ShowSeasonPassLastChance() =>
        Show<DialogSeasonPassLastChance>(view => view.BuildView());

    public DialogPremiumPass ShowPremiumPass() => Show<DialogPremiumPass>(view => view.BuildView());

    public DialogNewSeasonPass ShowNewSeasonPass() => Show<DialogNewSeasonPass>(view => view.BuildView());

    public DialogSeasonDailyQuestsReset ShowSeasonDailyQuestsReset() =>
        Show<DialogSeasonDailyQuestsReset>(view => view.BuildView());

    public DialogSeasonDoubleQuestPoints ShowSeasonDoubleQuestPoints(IQuest quest) =>
        Show<DialogSeasonDoubleQuestPoints>(view => view.BuildView(quest));

    public WidgetScreenGameSeasonPassButton CreateScreenGameSeasonPassButton(Widget parent, Node pivot) =>
        Create<WidgetScreenGameSeasonPassButton>(parent, pivot, view => view.BuildView());

    public WidgetScreenGameSeasonPassButton AddInnerView(Widget parent, WidgetScreenGameSeasonPassButton widget) =>
        Bind(parent, widget, view => view.BuildView());

    public WidgetSeasonPassRewardsTab CreateSeasonPassRewardsTab(
        Widget parent,
        Node pivot,
        int tabIndex,
        Action onCloseDialog
    ) => Create<WidgetSeasonPassRewardsTab>(parent, pivot, view => view.BuildView(tabIndex, onCloseDialog));

    public WidgetSeasonPassRewardsTab AddInnerView(
        Widget parent,
        WidgetSeasonPassRewardsTab widget,
        int tabIndex,
        Action onCloseDialog
    ) => Bind(parent, widget, view => view.BuildView(tabIndex, onCloseDialog));

    public WidgetSeasonPassQuestsTab CreateSeasonPassQuestsTab(
        Widget parent,
        Node pivot,
        int tabIndex,
        Action onCloseDialog
    ) => Create<WidgetSeasonPassQuestsTab>(parent, pivot, view => view.BuildView(tabIndex, onCloseDialog));

    public WidgetSeasonPassQuestsTab AddInnerView(
        Widget parent,
        WidgetSeasonPassQuestsTab widget,
        int tabIndex,
        Action onCloseDialog
    ) => Bind(parent, widget, view => view.BuildView(tabIndex, onCloseDialog));

    public WidgetSeasonPassReward CreateSeasonPassReward(
        Widget parent,
        Node pivot,
        LevelDef levelDef,
        int levelIndex,
        bool displayFade
    ) => Create<WidgetSeasonPassReward>(parent, pivot, view => view.BuildView(levelDef, levelIndex, displayFade));

    public WidgetSeasonPassReward AddInnerView(
        Widget parent,
        WidgetSeasonPassReward widget,
        LevelDef levelDef,
        int levelIndex,
        bool displayFade
    ) => Bind(parent, widget, view => view.BuildView(levelDef, levelIndex, displayFade));

    public WidgetSeasonPassRewardItem CreateSeasonPassCommonRewardItem(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        int levelIndex,
        bool displayLock,
        bool displayCheckmark,
        bool isPremium,
        Action<int, bool>? onClick
    ) =>
        Create<WidgetSeasonPassRewardItem>(
            parent,
            pivot,
            view => view.BuildView(rewardDef, levelIndex, displayLock, displayCheckmark, isPremium, onClick),
            ResourceMap.WidgetSeasonPassCommonRewardItem
        );

    public WidgetSeasonPassRewardItem CreateSeasonPassPremiumRewardItem(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        int levelIndex,
        bool displayLock,
        bool displayCheckmark,
        bool isPremium,
        Action<int, bool>? onClick
    ) =>
        Create<WidgetSeasonPassRewardItem>(
            parent,
            pivot,
            view => view.BuildView(rewardDef, levelIndex, displayLock, displayCheckmark, isPremium, onClick),
            ResourceMap.WidgetSeasonPassPremiumRewardItem
        );

    public WidgetSeasonPassRewardItem AddInnerView(
        Widget parent,
        WidgetSeasonPassRewardItem widget,
        RewardDef rewardDef,
        int levelIndex,
        bool displayLock,
        bool displayCheckmark,
        bool isPremium,
        Action<int, bool>? onClick
    ) =>
        Bind(
            parent,
            widget,
            view => view.BuildView(rewardDef, levelIndex, displayLock, displayCheckmark, isPremium, onClick)
        );

    public WidgetSeasonPassRewardItem CreateSeasonPassCommonRewardItem(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        int levelIndex,
        GameInteger rewardVolume
    ) =>
        Create<WidgetSeasonPassRewardItem>(
            parent,
            pivot,
            view => view.BuildView(rewardDef, levelIndex, rewardVolume),
            ResourceMap.WidgetSeasonPassCommonRewardItem
        );

    public WidgetSeasonPassRewardItem CreateSeasonPassPremiumRewardItem(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        int levelIndex,
        GameInteger rewardVolume
    ) =>
        Create<WidgetSeasonPassRewardItem>(
            parent,
            pivot,
            view => view.BuildView(rewardDef, levelIndex, rewardVolume),
            ResourceMap.WidgetSeasonPassPremiumRewardItem
        );

    public WidgetSeasonPassRewardItem AddInnerView(
        Widget parent,
        WidgetSeasonPassRewardItem widget,
        RewardDef rewardDef,
        int levelIndex,
        GameInteger rewardVolume
    ) => Bind(parent, widget, view => view.BuildView(rewardDef, levelIndex, rewardVolume));

    public WidgetSeasonPassRewardLine CreateSeasonPassRewardLine(
        Widget parent,
        Node pivot,
        int levelIndex,
        bool levelUnlocked,
        bool hasNextLevel
    ) =>
        Create<WidgetSeasonPassRewardLine>(
            parent,
            pivot,
            view => view.BuildView(levelIndex, levelUnlocked, hasNextLevel)
        );

    public WidgetSeasonPassRewardLine AddInnerView(
        Widget parent,
        WidgetSeasonPassRewardLine widget,
        int levelIndex,
        bool levelUnlocked,
        bool hasNextLevel
    ) => Bind(parent, widget, view => view.BuildView(levelIndex, levelUnlocked, hasNextLevel));

    public WidgetSeasonPassFeaturedRewards CreateSeasonPassFeaturedRewards(Widget parent, Node pivot) =>
        Create<WidgetSeasonPassFeaturedRewards>(parent, pivot, view => view.BuildView());

    public WidgetSeasonPassFeaturedRewards AddInnerView(Widget parent, WidgetSeasonPassFeaturedRewards widget) =>
        Bind(parent, widget, view => view.BuildView());

    public WidgetSeasonPassCycleReward CreateSeasonPassCycleReward(Widget parent, Node pivot) =>
        Create<WidgetSeasonPassCycleReward>(parent, pivot, view => view.BuildView());

    public WidgetSeasonPassCycleReward AddInnerView(Widget parent, WidgetSeasonPassCycleReward widget) =>
        Bind(parent, widget, view => view.BuildView());

    public WidgetSeasonPassCycleRewardItem CreateSeasonPassCycleRewardItem(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        Action onClick,
        int rewardsCount
    ) =>
        Create<WidgetSeasonPassCycleRewardItem>(
            parent,
            pivot,
            view => view.BuildView(rewardDef, onClick, rewardsCount)
        );

    public WidgetSeasonPassCycleRewardItem AddInnerView(
        Widget parent,
        WidgetSeasonPassCycleRewardItem widget,
        RewardDef rewardDef,
        Action onClick,
        int rewardsCount
    ) => Bind(parent, widget, view => view.BuildView(rewardDef, onClick, rewardsCount));

    public WidgetSeasonPassPossibleRewards CreateSeasonPassPossibleRewards(
        Widget parent,
        Node pivot,
        bool hasPremium
    ) => Create<WidgetSeasonPassPossibleRewards>(parent, pivot, view => view.BuildView(hasPremium));

    public WidgetSeasonPassPossibleRewards AddInnerView(
        Widget parent,
        WidgetSeasonPassPossibleRewards widget,
        bool hasPremium
    ) => Bind(parent, widget, view => view.BuildView(hasPremium));

    public WidgetSeasonPassQuest CreateSeasonPassQuest(
        Widget parent,
        Node pivot,
        IQuest quest,
        bool isPremium,
        bool isGoal,
        int questIndex,
        Action? onPerformQuestHelp
    ) =>
        Create<WidgetSeasonPassQuest>(
            parent,
            pivot,
            view => view.BuildView(quest, isPremium, isGoal, questIndex, onPerformQuestHelp)
        );

    public WidgetSeasonPassQuest AddInnerView(
        Widget parent,
        WidgetSeasonPassQuest widget,
        IQuest quest,
        bool isPremium,
        bool isGoal,
        int questIndex,
        Action? onPerformQuestHelp
    ) => Bind(parent, widget, view => view.BuildView(quest, isPremium, isGoal, questIndex, onPerformQuestHelp));
}
