using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Engine.Audio;

namespace Engine.Assets;

/// <summary>Every asset by name: those made in code, and the sprites, sounds and texts of the content folder.</summary>
public static class AssetCatalog
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<string, Lazy<object>> Made = [];
    private static readonly ConcurrentDictionary<string, AudioClip> Clips = [];
    private static readonly HashSet<Assembly> Scanned = [];
    private static readonly Lock Scanning = new();

    public static IEnumerable<string> Names => Made.Keys.Order();

    /// <summary>Adds what the assembly marks with <see cref="AssetAttribute"/> and <see cref="AssetFamilyAttribute"/>, once.</summary>
    public static void AddAll(Assembly assembly)
    {
        using var _ = Scanning.EnterScope();
        if (Scanned.Contains(assembly))
            return;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(StaticMethods)))
        {
            if (method.IsDefined(typeof(AssetFamilyAttribute)))
                method.CreateDelegate<Action>()();
            foreach (var asset in method.GetCustomAttributes<AssetAttribute>())
            {
                var name = asset.Name ?? (method.Name == "Layout" ? method.DeclaringType!.Name : method.Name);
                if (method.ReturnType.IsAssignableTo(typeof(Node)))
                    Add(name, () => (Node)CallWithDefaults(method));
                else
                    Add(name, method.CreateDelegate<Func<object>>());
            }
        }
        Scanned.Add(assembly);
    }

    /// <summary>Adds a template: the factory runs for every instance.</summary>
    [OverloadResolutionPriority(1)] // A factory of a kind of node would otherwise count as a shared asset's.
    public static void Add(string name, Func<Node> build) => Add<Template>(name, () => new Template(name, build));

    /// <summary>Adds a shared asset, such as a mesh or a material: the factory runs once, on first use.</summary>
    public static void Add<T>(string name, Func<T> make)
        where T : class
    {
        if (!Made.TryAdd(name, new Lazy<object>(make)))
            throw new ArgumentException($"There are two assets named {name}", nameof(name));
    }

    public static bool Contains(string name) => Made.ContainsKey(name);

    public static T? Find<T>(string name)
        where T : class
    {
        if (Made.GetValueOrDefault(name)?.Value is T made)
            return made;
        if (typeof(T) == typeof(Sprite))
            return Sprite.Find(name) as T;
        if (typeof(T) == typeof(AudioClip) && ContentFolder.Find($"Sounds/{name}.wav") is { } path)
            return Clips.GetOrAdd(name, _ => AudioClip.FromWav(name, File.ReadAllBytes(path))) as T;
        if (typeof(T) == typeof(TextAsset) && ContentFolder.ReadText(name) is { } text)
            return new TextAsset(name, text) as T;
        return null;
    }

    public static T Get<T>(string name)
        where T : class =>
        Find<T>(name) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} named {name}");

    public static AssetBatch<T> LoadAsync<T>(params IEnumerable<string> keys)
        where T : class => new([.. keys]);

    private static object CallWithDefaults(MethodInfo method)
    {
        var arguments = Array.ConvertAll(
            method.GetParameters(),
            parameter => parameter.IsOptional ? Type.Missing : null
        );
        return method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
    }
}
