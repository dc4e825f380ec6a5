namespace Engine.Navigation;

public enum PathStatus
{
    Complete,

    /// <summary>The two ends lie on separate islands of the surface.</summary>
    Partial,

    /// <summary>There is no surface near the start.</summary>
    Invalid,
}
