/*
 * Opens the season pass dialogs and builds the widgets inside them: tabs, reward lines and items,
 * cycle rewards, possible rewards and quests. Dialogs go through Show, new widgets through Create
 * and existing widgets through Bind, and in each case a callback passes the arguments to
 * BuildView. Reward items are the special case: one widget class is paired with either a common or
 * a premium resource, and with either of two BuildView argument lists. No state is kept here, so
 * level, lock and premium values must be worked out by the caller beforehand.
 */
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
    public DialogSeasonPass ShowSeasonPass() => Show<DialogSeasonPass>(v => v.BuildView());

    public DialogSeasonPassBuyLevel ShowSeasonPassBuyLevel() => Show<DialogSeasonPassBuyLevel>(v => v.BuildView());

    public DialogSeasonPassEnd ShowSeasonPassEnd() => Show<DialogSeasonPassEnd>(v => v.BuildView());

    public DialogSeasonPassEndWithRewards ShowSeasonPassEndWithRewards() =>
        Show<DialogSeasonPassEndWithRewards>(v => v.BuildView());

    public DialogSeasonPassLastChance ShowSeasonPassLastChance() =>
        Show<DialogSeasonPassLastChance>(v => v.BuildView());

    public DialogPremiumPass ShowPremiumPass() => Show<DialogPremiumPass>(v => v.BuildView());

    public DialogNewSeasonPass ShowNewSeasonPass() => Show<DialogNewSeasonPass>(v => v.BuildView());

    public DialogSeasonDailyQuestsReset ShowSeasonDailyQuestsReset() =>
        Show<DialogSeasonDailyQuestsReset>(v => v.BuildView());

    /// <summary>
    /// The only dialog here that takes data: the quest is captured by the callback and forwarded to
    /// BuildView.
    /// </summary>
    public DialogSeasonDoubleQuestPoints ShowSeasonDoubleQuestPoints(IQuest quest) =>
        Show<DialogSeasonDoubleQuestPoints>(v => v.BuildView(quest));

    public WidgetScreenGameSeasonPassButton CreateScreenGameSeasonPassButton(Widget parent, Node pivot) =>
        Create<WidgetScreenGameSeasonPassButton>(parent, pivot, v => v.BuildView());

    public WidgetScreenGameSeasonPassButton AddInnerView(Widget parent, WidgetScreenGameSeasonPassButton widget) =>
        Bind(parent, widget, v => v.BuildView());

    /// <summary>
    /// The close action is handed to the tab as a delegate, so the tab can ask for its dialog to be
    /// closed without holding a reference to that dialog. The quests tab takes the same two
    /// arguments.
    /// </summary>
    public WidgetSeasonPassRewardsTab CreateSeasonPassRewardsTab(
        Widget parent,
        Node pivot,
        int tabIndex,
        Action onCloseDialog
    ) => Create<WidgetSeasonPassRewardsTab>(parent, pivot, v => v.BuildView(tabIndex, onCloseDialog));

    public WidgetSeasonPassRewardsTab AddInnerView(
        Widget parent,
        WidgetSeasonPassRewardsTab widget,
        int tabIndex,
        Action onCloseDialog
    ) => Bind(parent, widget, v => v.BuildView(tabIndex, onCloseDialog));

    public WidgetSeasonPassQuestsTab CreateSeasonPassQuestsTab(
        Widget parent,
        Node pivot,
        int tabIndex,
        Action onCloseDialog
    ) => Create<WidgetSeasonPassQuestsTab>(parent, pivot, v => v.BuildView(tabIndex, onCloseDialog));

    public WidgetSeasonPassQuestsTab AddInnerView(
        Widget parent,
        WidgetSeasonPassQuestsTab widget,
        int tabIndex,
        Action onCloseDialog
    ) => Bind(parent, widget, v => v.BuildView(tabIndex, onCloseDialog));

    /// <summary>
    /// The level definition and its index are passed separately and nothing here checks one against
    /// the other, so the caller must take both from the same level.
    /// </summary>
    public WidgetSeasonPassReward CreateSeasonPassReward(
        Widget parent,
        Node pivot,
        LevelDef levelDef,
        int levelIndex,
        bool displayFade
    ) => Create<WidgetSeasonPassReward>(parent, pivot, v => v.BuildView(levelDef, levelIndex, displayFade));

    public WidgetSeasonPassReward AddInnerView(
        Widget parent,
        WidgetSeasonPassReward widget,
        LevelDef levelDef,
        int levelIndex,
        bool displayFade
    ) => Bind(parent, widget, v => v.BuildView(levelDef, levelIndex, displayFade));

    /// <summary>
    /// Uses the common resource, while isPremium is forwarded as a separate value. The method name
    /// fixes the look of the resource but not the flag, so the caller must set the flag to suit.
    /// The three bools stand side by side and a swapped pair still compiles: the order is lock,
    /// checkmark, premium.
    /// </summary>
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
            v => v.BuildView(rewardDef, levelIndex, displayLock, displayCheckmark, isPremium, onClick),
            ResourceMap.WidgetSeasonPassCommonRewardItem
        );

    /// <summary>
    /// Differs from the common version in the resource alone. The flag is not implied by the
    /// method: a call with isPremium false still loads the premium resource and tells BuildView
    /// false. A null onClick is forwarded unchanged, so BuildView has to accept it.
    /// </summary>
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
            v => v.BuildView(rewardDef, levelIndex, displayLock, displayCheckmark, isPremium, onClick),
            ResourceMap.WidgetSeasonPassPremiumRewardItem
        );

    /// <summary>
    /// Takes no resource, since the widget already exists; whether it looks common or premium was
    /// settled when that instance was made. One overload therefore covers both kinds, and isPremium
    /// only reaches BuildView.
    /// </summary>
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
            v => v.BuildView(rewardDef, levelIndex, displayLock, displayCheckmark, isPremium, onClick)
        );

    /// <summary>
    /// This overload is chosen when the fifth argument is a GameInteger volume instead of the lock,
    /// checkmark and premium flags. It leads to the shorter BuildView, which receives no click
    /// handler and no flags, so use the longer overload when the item needs them.
    /// </summary>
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
            v => v.BuildView(rewardDef, levelIndex, rewardVolume),
            ResourceMap.WidgetSeasonPassCommonRewardItem
        );

    /// <summary>
    /// Without an isPremium argument, the premium resource is the one thing that sets this apart
    /// from the common version; BuildView receives the same three values in both.
    /// </summary>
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
            v => v.BuildView(rewardDef, levelIndex, rewardVolume),
            ResourceMap.WidgetSeasonPassPremiumRewardItem
        );

    /// <summary>
    /// BuildView is not told whether the item is common or premium on this path, so the existing
    /// widget must already be of the right kind.
    /// </summary>
    public WidgetSeasonPassRewardItem AddInnerView(
        Widget parent,
        WidgetSeasonPassRewardItem widget,
        RewardDef rewardDef,
        int levelIndex,
        GameInteger rewardVolume
    ) => Bind(parent, widget, v => v.BuildView(rewardDef, levelIndex, rewardVolume));

    /// <summary>
    /// The caller decides both flags, so they must be worked out for this levelIndex before the
    /// call. For the last of 30 levels, for instance, hasNextLevel should be passed as false.
    /// Swapping levelUnlocked and hasNextLevel would still compile.
    /// </summary>
    public WidgetSeasonPassRewardLine CreateSeasonPassRewardLine(
        Widget parent,
        Node pivot,
        int levelIndex,
        bool levelUnlocked,
        bool hasNextLevel
    ) => Create<WidgetSeasonPassRewardLine>(parent, pivot, v => v.BuildView(levelIndex, levelUnlocked, hasNextLevel));

    public WidgetSeasonPassRewardLine AddInnerView(
        Widget parent,
        WidgetSeasonPassRewardLine widget,
        int levelIndex,
        bool levelUnlocked,
        bool hasNextLevel
    ) => Bind(parent, widget, v => v.BuildView(levelIndex, levelUnlocked, hasNextLevel));

    /// <summary>
    /// Takes no reward data, so BuildView has to find the featured rewards by itself. The cycle
    /// reward widget is built the same way.
    /// </summary>
    public WidgetSeasonPassFeaturedRewards CreateSeasonPassFeaturedRewards(Widget parent, Node pivot) =>
        Create<WidgetSeasonPassFeaturedRewards>(parent, pivot, v => v.BuildView());

    public WidgetSeasonPassFeaturedRewards AddInnerView(Widget parent, WidgetSeasonPassFeaturedRewards widget) =>
        Bind(parent, widget, v => v.BuildView());

    public WidgetSeasonPassCycleReward CreateSeasonPassCycleReward(Widget parent, Node pivot) =>
        Create<WidgetSeasonPassCycleReward>(parent, pivot, v => v.BuildView());

    public WidgetSeasonPassCycleReward AddInnerView(Widget parent, WidgetSeasonPassCycleReward widget) =>
        Bind(parent, widget, v => v.BuildView());

    /// <summary>
    /// Unlike the cycle reward widget, the item is given its reward, click handler and count. Here
    /// onClick takes no arguments and is not nullable, in contrast to the handler of the season
    /// pass reward items.
    /// </summary>
    public WidgetSeasonPassCycleRewardItem CreateSeasonPassCycleRewardItem(
        Widget parent,
        Node pivot,
        RewardDef rewardDef,
        Action onClick,
        int rewardsCount
    ) => Create<WidgetSeasonPassCycleRewardItem>(parent, pivot, v => v.BuildView(rewardDef, onClick, rewardsCount));

    public WidgetSeasonPassCycleRewardItem AddInnerView(
        Widget parent,
        WidgetSeasonPassCycleRewardItem widget,
        RewardDef rewardDef,
        Action onClick,
        int rewardsCount
    ) => Bind(parent, widget, v => v.BuildView(rewardDef, onClick, rewardsCount));

    /// <summary>
    /// hasPremium is read once, when the call is made; the widget is given a plain value and not a
    /// way to ask again, so a later change needs another build or an update inside the widget.
    /// </summary>
    public WidgetSeasonPassPossibleRewards CreateSeasonPassPossibleRewards(
        Widget parent,
        Node pivot,
        bool hasPremium
    ) => Create<WidgetSeasonPassPossibleRewards>(parent, pivot, v => v.BuildView(hasPremium));

    public WidgetSeasonPassPossibleRewards AddInnerView(
        Widget parent,
        WidgetSeasonPassPossibleRewards widget,
        bool hasPremium
    ) => Bind(parent, widget, v => v.BuildView(hasPremium));

    /// <summary>
    /// isPremium and isGoal are neighbouring bools, so check their order when calling: swapped
    /// values compile. onPerformQuestHelp has no default, so a caller without a handler must pass
    /// null explicitly, and BuildView must cope with that.
    /// </summary>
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
            v => v.BuildView(quest, isPremium, isGoal, questIndex, onPerformQuestHelp)
        );

    public WidgetSeasonPassQuest AddInnerView(
        Widget parent,
        WidgetSeasonPassQuest widget,
        IQuest quest,
        bool isPremium,
        bool isGoal,
        int questIndex,
        Action? onPerformQuestHelp
    ) => Bind(parent, widget, v => v.BuildView(quest, isPremium, isGoal, questIndex, onPerformQuestHelp));
}
