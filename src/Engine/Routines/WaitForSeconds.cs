/*
 * Counts from Begin, when the routine yields it, not from its construction.
 */
namespace Engine.Routines;

/// <summary>Waits in scaled game time.</summary>
public sealed class WaitForSeconds(float seconds) : WaitInstruction
{
    private double _end;

    internal override bool IsOver => Time.Now >= _end;

    internal override void Begin() => _end = Time.Now + seconds;
}
