namespace Playtest.Shots;

/// <summary>
/// Marks a static method that sets something up to be drawn under the method's name. It may take a <c>TestGame</c>,
/// freshly started; without one it has an empty stage. It may return a <see cref="Node"/>, which is then previewed.
/// For several pictures it is an iterator of names, and each name it yields is drawn at that moment.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class SituationAttribute : Attribute
{
    /// <summary>A developer's screen shows ids on purpose, so its texts are not proofread.</summary>
    public bool ForDevelopers { get; init; }
}
