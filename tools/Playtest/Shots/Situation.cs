/*
 * Finds the static methods marked with SituationAttribute by reflection and wraps each as a
 * situation that can be matched by name and played. A method returns either a node to show or a
 * sequence of moments.
 */
using System.IO.Enumeration;
using System.Reflection;

namespace Playtest.Shots;

internal sealed class Situation(MethodInfo method)
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public string Name => method.Name;
    public bool ForDevelopers => method.GetCustomAttribute<SituationAttribute>()!.ForDevelopers;
    /// <summary>
    /// A method with a parameter is taken to want the running game, which ShotsVerb then passes to
    /// Play.
    /// </summary>
    public bool NeedsGame => method.GetParameters().Length > 0;

    public static List<Situation> FindAll() =>
        [
            .. typeof(Situation)
                .Assembly.GetTypes()
                .SelectMany(type => type.GetMethods(AnyStatic))
                .Where(method => method.IsDefined(typeof(SituationAttribute)))
                .Select(method => new Situation(method)),
        ];

    /// <summary>By its own name or its class's; "*" stands for anything.</summary>
    public bool Matches(string pattern) =>
        FileSystemName.MatchesSimpleExpression(pattern, Name)
        || FileSystemName.MatchesSimpleExpression(pattern, method.DeclaringType!.Name);

    /// <summary>Plays the situation, stopping at each picture to give its name.</summary>
    public IEnumerable<string> Play(params object[] arguments)
    {
        // Without this flag a StartFailure would arrive wrapped in a TargetInvocationException,
        // and ShotsVerb would not recognise it.
        var result = method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        if (result is Node node)
            Preview.Show(node);
        // Select is lazy, so an iterator method runs only as its names are taken. A moment "open"
        // of the situation "Menu" gives "Menu-open".
        return result is IEnumerable<string> moments ? moments.Select(moment => $"{Name}-{moment}") : [Name];
    }
}
