/*
 * Calls the condition at each check and waits while it is false.
 */
namespace Engine.Routines;

public sealed class WaitUntil(Func<bool> condition) : CustomWait
{
    public override bool KeepWaiting => !condition();
}
