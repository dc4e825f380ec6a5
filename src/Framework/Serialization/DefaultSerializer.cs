/*
 * Turns objects into JSON text or its UTF-8 bytes and back through Newtonsoft.Json. The overloads
 * all end in SerializeString or DeserializeString, which share one settings object. Its contract
 * resolver picks the stored members by reflection, whatever their visibility.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Framework.Serialization;

/// <summary>JSON for small objects kept in the preferences, private members included.</summary>
public sealed class DefaultSerializer
{
    /// <summary>
    /// Replace builds collections anew: a default of [1] with [2] stored loads as [2], not [1, 2].
    /// Ignored nulls are neither written nor assigned, so such a member keeps its default.
    /// </summary>
    private readonly JsonSerializerSettings _settings = new()
    {
        ContractResolver = new AllMembersResolver(),
        Formatting = Formatting.Indented,
        // Anyone can edit the preferences, so a "$type" in them must not choose what gets constructed.
        TypeNameHandling = TypeNameHandling.None,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public string SerializeString(object? obj) => JsonConvert.SerializeObject(obj, _settings);

    public byte[] Serialize(object? obj) => Encoding.UTF8.GetBytes(SerializeString(obj));

    public object? DeserializeString(string data, Type type) => JsonConvert.DeserializeObject(data, type, _settings);

    public object? Deserialize(byte[] data, Type type) => DeserializeString(Encoding.UTF8.GetString(data), type);

    public T? DeserializeString<T>(string data) => (T?)DeserializeString(data, typeof(T));

    public T? Deserialize<T>(byte[] data) => (T?)Deserialize(data, typeof(T));

    private sealed class AllMembersResolver : DefaultContractResolver
    {
        private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        /// <summary>
        /// Backing fields of auto-properties are compiler-generated; without the filter their
        /// values would be stored twice. Indexers have no single value to store. Reflection does
        /// not return private members of a base class for the derived type, so those are left out.
        /// </summary>
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
            [
                .. objectType.GetFields(Members).Where(field => !field.IsDefined(typeof(CompilerGeneratedAttribute))),
                .. objectType
                    .GetProperties(Members)
                    .Where(property =>
                        property.GetIndexParameters().Length == 0
                        && !property.IsDefined(typeof(CompilerGeneratedAttribute))
                    ),
            ];

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            // The base method would mark private members as neither readable nor writable. A
            // property without a setter is written but not assigned on reading.
            property.Readable = member is FieldInfo or PropertyInfo { CanRead: true };
            property.Writable = member is FieldInfo or PropertyInfo { CanWrite: true };
            return property;
        }
    }
}
