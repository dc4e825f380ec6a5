namespace Engine.Injection;

/// <summary>Marks a field or property, of any visibility, that a <see cref="Container"/> fills.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class InjectAttribute : Attribute
{
    public object? Id { get; init; }

    /// <summary>Leaves the member alone when nothing is bound.</summary>
    public bool Optional { get; init; }
}
