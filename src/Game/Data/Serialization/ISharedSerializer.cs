/*
 * Turns objects into bytes and back; the reader must name the type.
 */
namespace GameLogic.Utils.Serialization;

public interface ISharedSerializer
{
    byte[] Serialize(object data);

    object? Deserialize(byte[] data, Type type);
}
