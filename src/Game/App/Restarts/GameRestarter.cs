/*
 * Runs a restart as a coroutine over several frames. Restart records the reason and starts the
 * routine, which calls the quit callback, empties the stage and at last loads the start scene.
 * IsRestarting guards the whole stretch, so one restart runs at a time.
 */
using Engine.Routines;
using Engine.Tweens;
using Game.Scenes;

namespace Game.App.Restarts;

/// <summary>Tears the application down to an empty scene and starts it again, without leaving the process.</summary>
public static class GameRestarter
{
    public const string LevelChangeUiTag = "DontDestroyOnRestart";

    private static IReadOnlyCollection<string> _goNonDeleteOnCleanup = [];
    private static Action? _onApplicationQuit;

    /// <summary>
    /// Outlasts the restart, so that the new run can read why it began.
    /// </summary>
    public static GameRestartReason LastRestartReason { get; private set; }
    public static bool IsRestarting { get; private set; }

    public static void Initialize(IReadOnlyCollection<string> keepOnRestart, Action? onApplicationQuit) =>
        (_goNonDeleteOnCleanup, _onApplicationQuit) = (keepOnRestart, onApplicationQuit);

    public static void Restart(GameRestartReason reason)
    {
        // A second request during a restart is dropped, and its reason is not recorded.
        if (IsRestarting)
            return;

        IsRestarting = true;
        LastRestartReason = reason;
        Serilog.Log.ForContext(typeof(GameRestarter)).Warning("Restart reason: {restartReason}", reason);
        DebugCoroutineProcessor.Instance.StartCoroutine(RestartRoutine());
    }

    public static void DeleteAllSceneObjects()
    {
        // The list is a snapshot, so destroying nodes cannot disturb the walk through the tree.
        foreach (var node in Stage.Roots.SelectMany(root => root.Subtree()).ToList())
        {
            // Inactive nodes are passed over unless they are roots.
            var isConsidered = node.ActiveInHierarchy || node.Parent == null;
            if (isConsidered && node.Tag != LevelChangeUiTag && !_goNonDeleteOnCleanup.Contains(node.Name))
                node.Destroy();
        }
    }

    /// <summary>Forgets an earlier host's game.</summary>
    internal static void Reset()
    {
        Initialize([], null);
        LastRestartReason = GameRestartReason.Undefined;
        IsRestarting = false;
    }

    private static IEnumerator RestartRoutine()
    {
        // All in one go at the frame's end: neither the caller nor any view runs on against disposed services.
        yield return new WaitForEndOfFrame();
        // The callback comes first, while the nodes and tweens of the old run still exist.
        Log.Guard(_onApplicationQuit);
        Tween.KillAll();
        SceneCatalog.Load(GameScenes.EmptyScene);
        DeleteAllSceneObjects();

        yield return null;
        // Catches tweens that were started since the first sweep.
        Tween.KillAll();

        yield return null;
        // Cleared before the start scene loads, so that the new run can register its own values
        // and may itself ask for a restart.
        Initialize([], null);
        IsRestarting = false;
        SceneCatalog.Load(GameScenes.StartScene);
    }
}
