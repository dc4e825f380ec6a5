/*
 * Kinds of press that a button step can ask for; PointerDown is the zero default.
 */
namespace Definitions.HardTutorials;

public enum TutorialPressEventType
{
    PointerDown = 0,
    Click = 1,
}
