/*
 * Turns types into readable or loadable names and finds the concrete types that fit a given one.
 */
namespace Framework.Utilities;

public static class TypeExtentions
{
    /// <summary>
    /// Keyed by the short type name without namespace; names not listed stay as they are.
    /// </summary>
    private static readonly Dictionary<string, string> Keywords = new()
    {
        ["String"] = "string",
        ["Boolean"] = "bool",
        ["Byte"] = "byte",
        ["Char"] = "char",
        ["Decimal"] = "decimal",
        ["Double"] = "double",
        ["Single"] = "float",
        ["Int32"] = "int",
        ["SByte"] = "sbyte",
        ["UInt32"] = "uint",
        ["UInt64"] = "ulong",
        ["UInt16"] = "ushort",
        ["Int16"] = "short",
        ["Int64"] = "long",
    };

    /// <summary>
    /// Cuts the arity mark off a generic name and treats its arguments the same way, so
    /// Dictionary`2 of String and Int32 becomes Dictionary&lt;string, int&gt;.
    /// </summary>
    public static string ReadableName(this Type type) =>
        type.IsGenericType
            ? $"{type.Name.Split('`')[0]}<{string.Join(", ", type.GetGenericArguments().Select(ReadableName))}>"
            : Keywords.GetValueOrDefault(type.Name, type.Name);

    /// <summary>
    /// Without version or culture, in the form that Type.GetType can resolve.
    /// </summary>
    public static string TypeAndAssemblyName(this Type type) => $"{type.FullName}, {type.Assembly.GetName().Name}";

    /// <summary>
    /// Lazy: each enumeration scans the assemblies loaded at that time. Interfaces count as
    /// abstract and drop out, while T itself is included when it is concrete.
    /// </summary>
    public static IEnumerable<Type> GetClassesImplementedAnInterface<T>() =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)));
}
