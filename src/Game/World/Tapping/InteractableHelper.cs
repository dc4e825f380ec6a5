/*
 * Turns a percentage of the screen's diagonal into a length in pixels.
 */
namespace Game.World.Tapping;

public static class InteractableHelper
{
    public static float GetPixelsFromScreenDiagonalPercentage(float diagonalPercentage) =>
        Screen.Size.Length() * diagonalPercentage / 100;
}
