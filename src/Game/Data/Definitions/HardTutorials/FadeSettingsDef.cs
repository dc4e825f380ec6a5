/*
 * Fade settings that a step may carry: whether a hole shows, which target it belongs to, its
 * radius and its offset from that target.
 */
namespace Definitions.HardTutorials;

public sealed class FadeSettingsDef
{
    public bool ShowHole { get; set; }
    public string TargetId { get; set; } = null!;
    public float HoleRadius { get; set; }
    public float HoleTargetXOffset { get; set; }
    public float HoleTargetYOffset { get; set; }
}
