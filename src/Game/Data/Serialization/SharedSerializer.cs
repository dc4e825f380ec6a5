using System.Text;
using Newtonsoft.Json;

namespace GameLogic.Utils.Serialization;

/// <summary>
/// The JSON form of the saved state and the game data. A member holding its type's default is left out, and a missing
/// member reads as that default, whatever the record's constructor gave it.
/// </summary>
public sealed class SharedSerializer(bool defEditor = false) : ISharedSerializer
{
    private static readonly AllMembersContractResolver Contracts = new();

    private readonly JsonSerializerSettings _settings = new()
    {
        ContractResolver = Contracts,
        Formatting = Formatting.Indented,
        TypeNameHandling = TypeNameHandling.Auto,
        DefaultValueHandling = DefaultValueHandling.IgnoreAndPopulate,
        NullValueHandling = NullValueHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        SerializationBinder = defEditor ? new EditorKnownTypesBinder() : new KnownTypesBinder(),
    };

    public static SharedSerializer CreateUntypedSerializer() =>
        new() { _settings = { Formatting = Formatting.None, TypeNameHandling = TypeNameHandling.None } };

    public byte[] Serialize(object data) => Encoding.UTF8.GetBytes(SerializeString(data));

    public string SerializeString(object data) => JsonConvert.SerializeObject(data, _settings);

    public object? Deserialize(byte[] data, Type type) => DeserializeString(Encoding.UTF8.GetString(data), type);

    public T? Deserialize<T>(byte[] data) => (T?)Deserialize(data, typeof(T));

    public object? DeserializeString(string data, Type type) => JsonConvert.DeserializeObject(data, type, _settings);

    public T? DeserializeString<T>(string data) => (T?)DeserializeString(data, typeof(T));
}
