/*
 * Places a queue's characters by their index in the line. After SetController subscribes to the
 * queue, an arrival walks to the last place, and every departure sends those remaining to places
 * counted again from zero.
 */
using Game.Simulation.Processing;
using Game.World.Characters;

namespace Game.World.Seats;

/// <summary>Lines a queue's students up from its own node, and closes the line up as they are served.</summary>
/// <param name="queueDirection">In the node's space, from the head of the line to its tail.</param>
public sealed class QueueView(Vector3 queueDirection, float positionsStepMagnitude = .85f) : Component
{
    public QueueController Controller { get; private set; } = null!;
    public Node FirstPositionPoint => Node;
    public Vector3 QueueDirection => queueDirection;
    public float PositionsStepMagnitude => positionsStepMagnitude;

    public void SetController(QueueController queue)
    {
        Controller = queue;
        queue.EnqueuedCharacter += HandleEnqueued;
        queue.Dequeued += HandleDequeued;
    }

    /// <summary>
    /// The direction is normalised, so only the step sets the spacing: with .85, index 0 is the
    /// node itself and index 2 is 1.7 away.
    /// </summary>
    public Vector3 GetPositionForQueuePositionIndex(int index) =>
        Node.Position + Vector3.Transform(queueDirection, Node.Rotation).Normalized() * positionsStepMagnitude * index;

    /// <summary>
    /// A point ahead of the head of the line, shared by every place.
    /// </summary>
    public Vector3 GetFaceTarget() => Node.TransformPoint(-queueDirection);

    /// <summary>
    /// Puts the character in place at once, without walking or turning.
    /// </summary>
    public void TeleportCharacterToPosition(Character character, int index)
    {
        character.Warp(GetPositionForQueuePositionIndex(index));
        character.SetFaceTargetImmediately(GetFaceTarget());
    }

    protected override void OnDestroy()
    {
        Controller?.EnqueuedCharacter -= HandleEnqueued;
        Controller?.Dequeued -= HandleDequeued;
    }

    /// <summary>
    /// The length already includes the newcomer: at length 3 it goes to index 2.
    /// </summary>
    private void HandleEnqueued(Character character) => SendToPlace(character, Controller.CurrentLength - 1);

    private void HandleDequeued()
    {
        // Relies on Items listing the head of the line first.
        var place = 0;
        foreach (var student in Controller.Items)
            SendToPlace(student, place++);
    }

    private void SendToPlace(Character character, int index)
    {
        character.MoveToPosition(GetPositionForQueuePositionIndex(index));
        character.SetFaceTarget(GetFaceTarget());
    }
}
