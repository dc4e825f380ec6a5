using Game.Progression.Quests;
using Game.Progression.Rewards;
using Game.Ui.Foundation.MainScreen;
using Game.Ui.Meta.Effects;

namespace Game.Ui.Meta.SeasonPass;

/// <summary>The pieces that the season's views share.</summary>
internal static class SeasonKit
{
    public const string Medal = "Icon_SeasonPassPoints";
    public const string Crown = "Icon_Crown";

    public static RectNode Glow(out RectNode pivot, float size) =>
        pivot = Kit.Icon("Rays", size).Tint(Palette.Gold).Hidden();

    /// <summary>Shows a glow and keeps it turning, or stops and hides it.</summary>
    public static void SetGlow(RectNode pivot, bool visible, ref Tween? sequence)
    {
        pivot.SetActive(visible);
        if (visible)
        {
            sequence ??= pivot.SpinGlow();
            return;
        }
        sequence?.Kill();
        sequence = null;
    }

    /// <summary>A level's number on a shield.</summary>
    public static RectNode Shield(out Label number, string sprite, float size = 160) =>
        Kit.Icon(sprite, size).With(Kit.Figure(out number, size * 0.4f).At(0, size * 0.04f));

    public static void ListenStatus(this SubscribeAggregator subscriptions, IQuest quest, Action handler)
    {
        quest.StatusChanged += handler;
        subscriptions.AddSubscription(quest, () => quest.StatusChanged -= handler);
    }
}
