/*
 * Lets ButtonAttractiveIconsController start and stop a button's animation without knowing its
 * type.
 */
namespace Game.Ui.Foundation.Attraction;

public interface IButtonAttractionAnimation
{
    void ShowAttractionAnimation();

    void HideAttractionAnimation();
}
