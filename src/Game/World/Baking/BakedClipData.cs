namespace Game.World.Baking;

/// <summary>A stretch of a baked animation, from <paramref name="StartFrame"/> up to but not including <paramref name="EndFrame"/>.</summary>
public sealed record BakedClipData(
    AnimationClipName ClipName,
    int StartFrame,
    int EndFrame,
    bool Loop,
    IReadOnlyList<BakedBoneData> Bones
);
