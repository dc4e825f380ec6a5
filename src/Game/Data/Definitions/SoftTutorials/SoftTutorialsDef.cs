/*
 * Holds the soft tutorials by string key, with the settings they share: pointer rotations, the
 * retry interval in seconds and an upgrade count.
 */
namespace Definitions.SoftTutorials;

public sealed class SoftTutorialsDef
{
    public float DefaultPointerRotationZ { get; set; }
    public float ReturnButtonPointerRotationZ { get; set; }
    public float IntervalBetweenTryingSec { get; set; }
    public int UpgradeUnitWithCount { get; set; }
    public Dictionary<string, SoftTutorialDef> Tutorials { get; set; } = null!;
}
