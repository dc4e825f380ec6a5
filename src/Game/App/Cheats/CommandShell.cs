/*
 * Maps command names to methods found by reflection on registered objects. Run splits a line at
 * spaces, converts one word for each parameter and invokes the method, while Suggest and Usage
 * read the same map to help with an unfinished line. There is no quoting, so an argument cannot
 * contain a space.
 */
using System.Globalization;
using System.Reflection;

namespace Game.App.Cheats;

/// <summary>Runs typed lines as calls to the public methods of registered objects, and suggests the next word.</summary>
public sealed class CommandShell
{
    /// <summary>
    /// DeclaredOnly keeps inherited methods such as ToString from becoming commands.
    /// </summary>
    private const BindingFlags Commands =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, (object Owner, MethodInfo Method)> _commands = new(
        StringComparer.OrdinalIgnoreCase
    );

    public void Register(object owner)
    {
        // Property accessors are special names and are left out. Add throws on a name already
        // taken, ignoring case, so commands cannot be overloaded or shared between owners.
        foreach (var method in owner.GetType().GetMethods(Commands).Where(method => !method.IsSpecialName))
            _commands.Add(method.Name, (owner, method));
    }

    public void Unregister(object owner)
    {
        foreach (var name in _commands.Keys.Where(name => _commands[name].Owner == owner).ToList())
            _commands.Remove(name);
    }

    /// <summary>A line that is wrong, or a command that fails, is answered with a warning.</summary>
    public void Run(string line)
    {
        // A blank line has no words and is ignored without a warning.
        if (Words(line) is not [var name, .. var words])
            return;
        if (!_commands.TryGetValue(name, out var command))
        {
            Log.Warning($"Unknown command: {name}");
            return;
        }
        if (Parse(command.Method.GetParameters(), words) is not { } arguments)
        {
            Log.Warning($"Usage: {Usage(line)}");
            return;
        }
        try
        {
            command.Method.Invoke(command.Owner, arguments);
        }
        catch (TargetInvocationException failure)
        {
            // Invoke wraps whatever the command throws, so the useful message is that of the inner
            // exception.
            Log.Warning($"{command.Method.Name} failed: {failure.InnerException?.Message}");
        }
    }

    /// <summary>The line's command with its parameters; empty until it names one.</summary>
    public string Usage(string line) =>
        Words(line) is [var name, ..] && _commands.TryGetValue(name, out var command)
            ? string.Join(
                ' ',
                command.Method.GetParameters().Select(parameter => $"[{parameter.Name}]").Prepend(command.Method.Name)
            )
            : "";

    /// <summary>What the word being typed may be: a command, or a value of its next parameter.</summary>
    public List<string> Suggest(string line)
    {
        // Everything after the last space is the word being typed. For "ChangeFloor gr" the start
        // is 12, so ChangeFloor picks the candidates and gr filters them; without any space the
        // start is 0 and command names are filtered.
        var start = line.LastIndexOf(' ') + 1;
        return
        [
            .. Candidates(Words(line[..start]))
                .Select(word => word.Trim())
                .Where(word => word.Contains(line[start..], StringComparison.OrdinalIgnoreCase)),
        ];
    }

    private static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Null means a wrong number of words or one that does not convert, such as 99999999999 for an
    /// int. A command without parameters gets an empty array, not null, and so still runs.
    /// </summary>
    private static object[]? Parse(ParameterInfo[] parameters, string[] words)
    {
        try
        {
            return parameters.Length == words.Length
                ?
                [
                    .. words.Zip(
                        parameters,
                        (word, parameter) =>
                            Convert.ChangeType(word, parameter.ParameterType, CultureInfo.InvariantCulture)
                    ),
                ]
                : null;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return null;
        }
    }

    private IEnumerable<string> Candidates(string[] typed)
    {
        if (typed.Length == 0)
            return _commands.Keys.Order();
        if (
            !_commands.TryGetValue(typed[0], out var command)
            || command.Method.GetParameters().ElementAtOrDefault(typed.Length - 1) is not { } parameter
        )
            return [];
        if (parameter.GetCustomAttribute<SuggestAttribute>() is not { } suggest)
            return parameter.ParameterType == typeof(bool) ? ["true", "false"] : [];
        // The method named by the attribute must exist on the owner's class, take no arguments and
        // return strings. NonPublic is added so that it can be private and thus not become a
        // command itself.
        var list = command.Owner.GetType().GetMethod(suggest.Method, Commands | BindingFlags.NonPublic)!;
        return (IEnumerable<string>)list.Invoke(command.Owner, null)!;
    }
}
