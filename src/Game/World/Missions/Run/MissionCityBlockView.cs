/*
 * Moves one block and passes spawning, head count and frame updates on to its rival groups; the
 * owner drives it by calling CustomUpdate.
 */
namespace Game.World.Missions.Run;

/// <summary>A stretch of street, with its rivals, that slides towards the running managers.</summary>
public sealed class MissionCityBlockView(List<RivalGroup> rivalGroups) : Component
{
    private readonly List<RivalGroup> _rivalGroups = rivalGroups;
    private float _moveSpeed;

    public void SetPosition(Vector3 localPosition) => Node.LocalPosition = localPosition;

    public void SetMoveSpeed(float speed) => _moveSpeed = speed;

    /// <summary>
    /// Position and a non-zero speed must be set first: a rival's lifetime is its distance to the
    /// death line divided by that speed.
    /// </summary>
    public void SpawnRivals(Vector3 deathLinePos) =>
        _rivalGroups.ForEach(group => group.Spawn(deathLinePos, _moveSpeed));

    public void SetRivalCountPerGroup(int count) => _rivalGroups.ForEach(group => group.SetRivalCountPerGroup(count));

    public void CustomUpdate()
    {
        Node.LocalPosition -= Node.Forward * (_moveSpeed * Time.Delta);
        foreach (var group in _rivalGroups)
            group.CustomUpdate();
    }
}
