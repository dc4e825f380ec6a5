/*
 * Selects the movement that DialogQueueAnimator uses for showing and hiding.
 */
using Engine.Animation;

namespace Game.Ui.Foundation.ViewBuilding;

public enum DialogAnimationType
{
    None,
    ScaleFromZero,
    SlideFromBottom,

    /// <summary>The dialog animates itself.</summary>
    Animator,
}
