namespace Game.Progression.Quests;

// TODO: lead the player to what the current quest needs.
public sealed class QuestsHelpController
{
    public event Action<Node?>? QuestHelpPerformed;

    public void NotifyHelpPerformed(Node? target) => QuestHelpPerformed?.Invoke(target);
}
