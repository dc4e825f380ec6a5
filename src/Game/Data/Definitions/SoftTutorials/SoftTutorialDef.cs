/*
 * Sets a soft tutorial's priority and unlocking feature; it is disabled by default.
 */
namespace Definitions.SoftTutorials;

public sealed class SoftTutorialDef
{
    public bool Enabled { get; set; }
    public int Priority { get; set; }
    public LockedFeatureTags UnlockWithFeature { get; set; }
}
