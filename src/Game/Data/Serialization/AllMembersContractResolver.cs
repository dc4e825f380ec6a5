/*
 * Replaces Json.NET's choice of members with a walk over the whole inheritance chain.
 * GetSerializableMembers gathers the fields and properties, and CreateProperty then opens each of
 * them for reading and writing as far as it has accessors.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace GameLogic.Utils.Serialization;

/// <summary>Makes every instance field and property a JSON member, public or not; fields come first.</summary>
internal sealed class AllMembersContractResolver : DefaultContractResolver
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    protected override List<MemberInfo> GetSerializableMembers(Type objectType)
    {
        // Reflection on a derived type does not return its base types' private members, so each
        // type is asked for its own declared ones.
        List<Type> lineage = [];
        for (var type = objectType; type is not null; type = type.BaseType)
            lineage.Add(type);

        var fields = lineage.SelectMany(type => type.GetFields(Declared));
        var properties = lineage
            .SelectMany(type => type.GetProperties(Declared))
            .Where(property => property.GetIndexParameters().Length == 0);
        // Without this filter an auto-property would appear twice, once as itself and once as its
        // backing field.
        return [.. fields.Concat<MemberInfo>(properties).Where(m => !m.IsDefined(typeof(CompilerGeneratedAttribute)))];
    }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // The base resolver closes non-public members; here only a missing getter or setter does
        // so.
        property.Readable = member is not PropertyInfo { CanRead: false };
        property.Writable = member is not PropertyInfo { CanWrite: false };
        return property;
    }
}
