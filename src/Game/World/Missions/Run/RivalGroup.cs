namespace Game.World.Missions.Run;

/// <summary>Rivals who stand side by side, one for each manager.</summary>
public sealed record RivalGroup(RivalView[] Rivals)
{
    /// <summary>How long before reaching the death line a rival drops.</summary>
    private static readonly (float Min, float Max) SecondsToSpare = (1, 4);

    public void Spawn(Vector3 deathLinePos, float blockMoveSpeed)
    {
        foreach (var rival in Rivals)
            rival.Spawn(
                Vector3.Distance(rival.Node.Position, deathLinePos) / blockMoveSpeed
                    - Rng.Range(SecondsToSpare.Min, SecondsToSpare.Max)
            );
    }

    public void SetRivalCountPerGroup(int count)
    {
        for (var i = 0; i < Rivals.Length; i++)
            Rivals[i].SetVisible(i < count && !Rivals[i].IsDead);
    }

    public void CustomUpdate()
    {
        foreach (var rival in Rivals)
            rival.CustomUpdate();
    }
}
