namespace Game.App.Cheats;

/// <summary>Names the method of the same class that lists values for this parameter of a command.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class SuggestAttribute(string method) : Attribute
{
    public string Method => method;
}
