/*
 * Moves the recruiter between two places and picks his animation from the mission status.
 * UpdateView sets the parameters, and Clips declares which clip each of them plays, so the two
 * must use the same keys.
 */
using Engine.Animation;
using Game.Art.Figures;

namespace Game.World.Missions;

/// <summary>The recruiter of a mission room: he waves at the door while there is a job, and otherwise minds the controls.</summary>
public sealed class MissionBoosterManView(Node figure, Node pivotWorking, Node pivotInviting) : Component
{
    private const string MissionFoundKey = "MissionFound";
    private const string MissionCompleteKey = "MissionComplete";

    private readonly Animator _animator = figure.Require<Animator>();
    private readonly Node _pivotBoosterMan = figure;
    private readonly Node _pivotWorking = pivotWorking;
    private readonly Node _pivotInviting = pivotInviting;

    /// <summary>
    /// LevelUp is started by a trigger and plays once before falling back to Stir, while the
    /// boolean holds Wave or Stir for as long as it keeps its value.
    /// </summary>
    public static AnimatorController Clips { get; } =
        new AnimatorController(FigureClips.Get("Stir"), FigureClips.Get("Wave"), FigureClips.Get("LevelUp"))
            .OnTrigger(MissionCompleteKey, "LevelUp")
            .When(MissionFoundKey, true, "Wave")
            .When(MissionFoundKey, false, "Stir")
            .After("LevelUp", "Stir");

    public void UpdateView(MissionStatus status)
    {
        // A received reward changes neither place nor clip, so he stays as he was until the next
        // status.
        if (status == MissionStatus.RewardReceived)
            return;
        // Only a mission that has not started puts him at the inviting place; running and
        // completed missions both use the working place.
        var place = status == MissionStatus.NotStarted ? _pivotInviting : _pivotWorking;
        (_pivotBoosterMan.Position, _pivotBoosterMan.Rotation) = (place.Position, place.Rotation);
        if (status == MissionStatus.Completed)
            _animator.SetTrigger(MissionCompleteKey);
        else
            _animator.SetBool(MissionFoundKey, status == MissionStatus.NotStarted);
    }
}
