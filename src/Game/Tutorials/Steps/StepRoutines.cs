using Game.Tutorials.Hard;

namespace Game.Tutorials.Steps;

/// <summary>The moves that several kinds of step share.</summary>
internal static class StepRoutines
{
    public static TargetSearch<T> Find<T>(string id)
        where T : class => new(() => DependencyScope.Tutorial.TryResolve<T>(id));

    public static TargetSearch<Node> FindSceneTarget(this HardTutorialDialogController dialogs, string id) =>
        new(() => dialogs.TryResolveTargetId(id));

    /// <summary>Null when the fade has no hole to wait for.</summary>
    public static TargetSearch<Node>? FindHoleTarget(
        this HardTutorialDialogController dialogs,
        FadeSettingsDef? fade
    ) => fade is { ShowHole: true } ? dialogs.FindSceneTarget(fade.TargetId) : null;

    /// <summary>A routine that acts and ends on its first pass.</summary>
    public static IEnumerator AtOnce(Action action)
    {
        action();
        yield break;
    }

    /// <summary>Lifts an element above the fade, into an overlay, until the result is disposed.</summary>
    public static IDisposable Lift(
        this HardTutorialDialogController dialogs,
        RectNode element,
        DialogBase overlay,
        out HardTutorialRectProxySwapper swapper
    )
    {
        swapper = new HardTutorialRectProxySwapper(element, overlay.Node);
        swapper.SwapToNewParent();
        return dialogs.Finally(swapper.SwapBack);
    }
}
