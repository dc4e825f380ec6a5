/*
 * Gives the stages of AnimatedButtonIcon; Hide is zero and therefore the starting state.
 */
namespace Game.Ui.Foundation.Attraction;

public enum ShowState
{
    Hide,
    Display,
    WaitForAnimationEnd,
    EndAnimationStarted,
}
