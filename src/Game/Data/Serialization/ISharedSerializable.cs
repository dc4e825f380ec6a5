/*
 * Lets an object write itself to a stream and fill itself from one.
 */
namespace GameLogic.Utils.Serialization;

public interface ISharedSerializable
{
    void Serialize(StreamWriter writer);

    void Deserialize(StreamReader reader);
}
