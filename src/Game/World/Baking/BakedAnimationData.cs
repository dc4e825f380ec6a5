/*
 * Holds the clips that a BakedAnimationController can look up by name.
 */
namespace Game.World.Baking;

public sealed record BakedAnimationData(IReadOnlyList<BakedClipData> Clips);
