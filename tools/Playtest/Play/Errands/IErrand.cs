namespace Playtest.Play.Errands;

/// <summary>One thing a player sees to now and then. It starts with the school in view, and may leave dialogs open.</summary>
internal interface IErrand
{
    /// <returns>False when there was nothing to do.</returns>
    bool TryRun();
}
