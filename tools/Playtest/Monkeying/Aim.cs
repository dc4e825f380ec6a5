/*
 * Pairs a screen point with the words that describe it in the journal.
 */
namespace Playtest.Monkeying;

internal sealed record Aim(Vector2 Point, string What)
{
    public override string ToString() => $"{What} at {Point.X:0},{Point.Y:0}";
}
