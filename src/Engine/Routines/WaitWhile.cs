/*
 * Calls the condition at each check and waits while it is true.
 */
namespace Engine.Routines;

public sealed class WaitWhile(Func<bool> condition) : CustomWait
{
    public override bool KeepWaiting => condition();
}
