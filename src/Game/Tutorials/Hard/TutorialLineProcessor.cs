/*
 * Drives the steps of the line named in the context, one after the other, as a coroutine.
 * ProcessTutorial pauses the soft tutorials, readies the dialog controller, plays from a given
 * index and finishes with End. SkipTutorial calls Skip on the remaining steps, without the pause,
 * the set-up or the reports. End can also be called from outside, but it does not stop a coroutine
 * that is still running.
 */
using Game.Simulation.Core;
using Game.Tutorials.Soft;

namespace Game.Tutorials.Hard;

/// <summary>Plays, or skips, the steps of one line.</summary>
public sealed class TutorialLineProcessor : GameDomainController
{
    [Inject]
    private readonly SoftTutorialController _softTutorialController = null!;

    [Inject]
    private readonly AnalyticsService _analytics = null!;

    private readonly TutorialContext _ctx;
    private readonly HardTutorialDialogController _dialogController;
    /// <summary>
    /// The step that ProcessTutorial began last. It is -1 until one begins, which makes Position
    /// null, and End leaves it as it is.
    /// </summary>
    private int _index = -1;

    public TutorialLineProcessor(TutorialContext ctx, HardTutorialDialogController dialogController)
    {
        (_ctx, _dialogController) = (ctx, dialogController);
        Inject();
    }

    public bool LineInProgress { get; private set; }
    public (string Line, int Step)? Position => _index < 0 ? null : (_ctx.Line, _index);

    private ITutorialStepDef[] Steps => Defs.HardTutorials.Lines[_ctx.Line].Steps;

    public IEnumerator ProcessTutorial(int index)
    {
        LineInProgress = true;
        _softTutorialController.SetPause(true);
        _dialogController.Init();
        for (; index < Steps.Length; index++)
        {
            _index = index;
            var step = TutorialFabric.GetStepProcessor(_ctx, _dialogController, Steps[index]);
            // Reported numbers start at 1, so index 0 is sent as 1. The analytics step is not
            // reported but keeps its number: if it stands at index 4, the next step is sent as 6.
            if (Steps[index] is not SendTutorialFinishAnalyticsTutorialStepDef)
                Report(index + 1, step.AnalyticsName);
            yield return step.Process();
        }
        End();
    }

    public IEnumerator SkipTutorial(int index)
    {
        LineInProgress = true;
        foreach (var stepDef in Steps.Skip(index))
            yield return TutorialFabric.GetStepProcessor(_ctx, _dialogController, stepDef).Skip();
        LineInProgress = false;
    }

    /// <summary>Gives the screen back to the player, wherever the line stands.</summary>
    public void End()
    {
        _dialogController.Uninit();
        _softTutorialController.SetPause(false);
        LineInProgress = false;
    }

    private void Report(int number, string stepName)
    {
        if (_ctx.Line == TutorialLines.Introduction)
            _analytics.SendTutorialStart(_ctx.Line, number, stepName);
        else
            _analytics.SendSoftTutorial(_ctx.Line, number, stepName);
    }
}
