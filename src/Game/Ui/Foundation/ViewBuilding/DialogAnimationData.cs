/*
 * Pairs a dialog with its animation, so that hiding can mirror showing.
 */
namespace Game.Ui.Foundation.ViewBuilding;

public sealed record DialogAnimationData(DialogBase Dialog, DialogAnimationType AnimationType);
