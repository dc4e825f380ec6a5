/*
 * Names the body parts that key a student interaction's items.
 */
namespace GameLogic.Utils.Enums;

public enum BodyPartType
{
    None = 0,
    Head = 1,
    RightHand = 2,
    LeftHand = 3,
    Root = 4,
}
