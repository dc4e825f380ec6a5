/*
 * Fills objects by reflection, so that a serializer test notices any member that gets lost. Make
 * chooses a value by type and hands maps, lists and records to their own methods, which call Make
 * again for what they contain. One running number varies the values, and the depth passed along
 * ends the recursion.
 */
using System.Reflection;
using IntegerMath;

namespace Game.Tests.Data;

/// <summary>Builds a record with a non-default value in every member, and one of each kind in every collection.</summary>
internal sealed class Filled
{
    /// <summary>
    /// Beyond this depth collections stay empty. Only collections are cut off, so a record with a
    /// settable member of its own type would recurse without end.
    /// </summary>
    private const int MaxDepth = 14;

    private int _next;

    public static T Create<T>() => (T)new Filled().Make(typeof(T), 0);

    /// <summary>
    /// Searches the family's own assembly; a family that is itself a concrete type is among its own
    /// kinds.
    /// </summary>
    public static IEnumerable<Type> KindsOf(Type family) =>
        family.Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(family));

    private object Make(Type type, int depth)
    {
        var n = ++_next;
        // Enums must come first, because their type code is that of the underlying number. The
        // other plain types get 1 to 250, which is never zero and fits a byte: n = 249 gives 250
        // and n = 250 gives 1.
        return Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => Enum.GetValues(type).Cast<object>().Last(),
            TypeCode.String => $"text {n}",
            TypeCode.Single => n + 0.1f,
            TypeCode.DateTime => new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Local).AddTicks(n * 1234567L),
            not TypeCode.Object => Convert.ChangeType(n % 250 + 1, type),
            _ when type == typeof(TimeSpan) => TimeSpan.FromHours(n + 0.001),
            _ when type == typeof(DateTimeOffset) => new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.FromHours(5)),
            _ when type == typeof(GameInteger) => new GameInteger(BigInteger.Pow(n + 1, 15)),
            _ when type.IsAssignableTo(typeof(IDictionary)) => MakeMap(type, depth),
            _ when type.IsAssignableTo(typeof(IList)) => MakeList(type, depth),
            _ => MakeRecord(type.IsAbstract ? KindsOf(type).Last() : type, depth),
        };
    }

    private IDictionary MakeMap(Type type, int depth)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        // An enum key comes out the same each time, so later values replace earlier ones and such
        // a map ends with a single entry.
        foreach (var value in OneOfEachKind(type.GenericTypeArguments[1], depth))
            map[Make(type.GenericTypeArguments[0], depth)] = value;
        return map;
    }

    private object MakeList(Type type, int depth)
    {
        var element = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = OneOfEachKind(element, depth).ToArray();
        var array = Array.CreateInstance(element, items.Length);
        items.CopyTo(array, 0);
        // The variable is typed as Array, so it reaches the list's constructor as one argument
        // instead of being spread over several.
        return type.IsArray ? array : Activator.CreateInstance(type, array)!;
    }

    private IEnumerable<object> OneOfEachKind(Type type, int depth) =>
        depth > MaxDepth ? [] : KindsOf(type).Select(kind => Make(kind, depth + 1));

    private object MakeRecord(Type type, int depth)
    {
        // Constructor arguments come first; public fields and properties with a setter are then
        // given fresh values. Properties without a setter keep what the constructor made of its
        // arguments.
        var constructor = type.GetConstructors()[0];
        var record = constructor.Invoke([
            .. constructor.GetParameters().Select(parameter => Make(parameter.ParameterType, depth)),
        ]);
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(record, Make(field.FieldType, depth + 1));
        foreach (var property in type.GetProperties().Where(property => property.CanWrite))
            property.SetValue(record, Make(property.PropertyType, depth + 1));
        return record;
    }
}
