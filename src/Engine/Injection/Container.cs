/*
 * Hands out objects by type and id, and fills members marked with InjectAttribute. The Bind
 * methods store a provider function in _bindings; Resolve, TryResolve and Inject look one up
 * through Find, which tries this scope and then its parents, and call it with the receiving type,
 * or null for a direct request. A provider keeps to the container it was bound in, so a single
 * bound in a parent gets its own members from that parent, not from the child that asked.
 * MembersByType is shared between containers and saves repeating the reflection for a type.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Engine.Injection;

/// <summary>A scope of bindings by exact type and id. What it lacks, it asks of its parent.</summary>
public sealed class Container(Container? parent = null)
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, InjectedMember[]> MembersByType = [];

    private readonly Dictionary<(Type Type, object? Id), Func<Type?, object>> _bindings = [];

    public void BindInstance<T>(T instance, object? id = null)
        where T : class => BindInstance(typeof(T), instance, id);

    /// <summary>
    /// The instance is handed out as it is; its marked members are not filled.
    /// </summary>
    public void BindInstance(Type type, object instance, object? id = null) => Bind(type, id, _ => instance);

    /// <summary>One instance, made when first asked for and known before it is filled, so that cycles resolve.</summary>
    public void BindSingle<T>(object? id = null)
        where T : class, new() => BindSingle(() => new T(), id);

    public void BindSingle<T>(Func<T> create, object? id = null)
        where T : class
    {
        T? single = null;
        Bind(
            typeof(T),
            id,
            _ =>
            {
                if (single is not null)
                    return single;
                // Assigned before injection, so that if A needs B and B needs A, B is given this
                // same, still unfilled A.
                single = create();
                try
                {
                    return Inject(single);
                }
                catch
                {
                    // Forgets the half-filled instance, so that the next request makes a new one
                    // instead of returning it.
                    single = null;
                    throw;
                }
            }
        );
    }

    /// <summary>A new instance each time; the factory is told the type that receives it, if any.</summary>
    public void BindTransient<T>(Func<Type?, T> create, object? id = null)
        where T : class => Bind(typeof(T), id, receiver => Inject(create(receiver)));

    public bool IsBound<T>(object? id = null) => Find(typeof(T), id) is not null;

    public bool Unbind<T>(object? id = null) => Unbind(typeof(T), id);

    /// <summary>
    /// Removes from this scope only; a parent's binding for the same key then shows through.
    /// </summary>
    public bool Unbind(Type type, object? id = null) => _bindings.Remove((type, id));

    public void UnbindAll() => _bindings.Clear();

    public T Resolve<T>(object? id = null)
        where T : class => (T)Resolve(typeof(T), id);

    public object Resolve(Type type, object? id = null) =>
        Find(type, id)?.Invoke(null) ?? throw Missing(type, id, null);

    /// <summary>
    /// Null means that nothing is bound; a bound object whose own required members are missing
    /// still throws.
    /// </summary>
    public T? TryResolve<T>(object? id = null)
        where T : class => (T?)Find(typeof(T), id)?.Invoke(null);

    /// <summary>Fills every <see cref="InjectAttribute"/> member of the target, inherited private ones too.</summary>
    public T Inject<T>([DisallowNull] T target)
    {
        // The runtime type is used, so members declared by a class derived from T are filled too.
        var receiver = target.GetType();
        foreach (var (type, marker, assign) in MembersOf(receiver))
        {
            if (Find(type, marker.Id) is { } provide)
                assign(target, provide(receiver));
            else if (!marker.Optional)
                throw Missing(type, marker.Id, receiver);
        }
        return target;
    }

    /// <summary>
    /// A key can be bound once per scope, but a child may bind what its parent has and so hide it.
    /// </summary>
    private void Bind(Type type, object? id, Func<Type?, object> provide)
    {
        if (!_bindings.TryAdd((type, id), provide))
            throw new InvalidOperationException($"{Describe(type, id)} is already bound.");
    }

    private Func<Type?, object>? Find(Type type, object? id) =>
        _bindings.GetValueOrDefault((type, id)) ?? parent?.Find(type, id);

    private static InvalidOperationException Missing(Type type, object? id, Type? receiver) =>
        new($"Nothing is bound for {Describe(type, id)}{(receiver is null ? "" : $", which {receiver.Name} needs")}.");

    private static string Describe(Type type, object? id) => id is null ? type.Name : $"{type.Name} \"{id}\"";

    private static InjectedMember[] MembersOf(Type? type)
    {
        if (type is null)
            return [];
        if (MembersByType.TryGetValue(type, out var known))
            return known;

        // Reflection on a derived type does not list the private members of its bases, so each
        // level adds only what it declares, after those of its base.
        List<InjectedMember> members = [.. MembersOf(type.BaseType)];
        foreach (var field in type.GetFields(OwnMembers))
            if (field.GetCustomAttribute<InjectAttribute>() is { } marker)
                members.Add(new(field.FieldType, marker, field.SetValue));
        foreach (var property in type.GetProperties(OwnMembers))
            if (property.GetCustomAttribute<InjectAttribute>() is { } marker)
                members.Add(new(property.PropertyType, marker, Setter(property)));
        return MembersByType[type] = [.. members];
    }

    /// <summary>
    /// A get-only auto-property has no setter, so its backing field is assigned, found by the name
    /// C# gives it.
    /// </summary>
    private static Action<object, object> Setter(PropertyInfo property) =>
        property.CanWrite
            ? property.SetValue
            : property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", OwnMembers)!.SetValue;

    private readonly record struct InjectedMember(Type Type, InjectAttribute Marker, Action<object, object> Assign);
}
