namespace Game.Ui.Meta.QuestHints;

/// <summary>
/// Points at the button that a quest needs, once the view that holds it is built. Each such view class owns one
/// instance; the request, which the quest help makes, is shared by all.
/// </summary>
public sealed class QuestSoftTutorial : IDisposable
{
    // The instances are static, so a strong hold on a view or a service would keep a whole earlier game alive.
    private readonly WeakReference<RectNode?> _target = new(null);
    private DialogBase? _tutorialClickDialog;

    public QuestSoftTutorial() => StopTutorialsRequested += TryCloseCurrentSoftTutorial;

    public static event Action? StopTutorialsRequested;

    public static bool ShouldShowSoftTutorial { get; set; }
    public static bool IsSoftTutorialShown { get; private set; }
    public static string? SoftTutorialTargetLocationId { get; set; }

    /// <summary>While it answers true, a request is dropped rather than shown.</summary>
    public static Func<bool>? SoftTutorialInterruptGetter { get; set; }

    public QuestTargetButton SoftTutorialTarget { get; set; }

    public RectNode? Target
    {
        get => _target.TryGetTarget(out var target) ? target : null;
        set => _target.SetTarget(value);
    }

    public bool IsPointing => _tutorialClickDialog is not null;

    private static ViewBuilderManager ViewBuilder => DependencyScope.Game.Resolve<ViewBuilderManager>();

    public static void RequestStop() => StopTutorialsRequested?.Invoke();

    public static ArgumentException Unsupported(QuestTargetButton target) =>
        new($"Unsupported enum value. Given: {target}");

    /// <summary>Holders call it first, at each build: it forgets the pointer of a game that has since restarted.</summary>
    public void TryInjectSelf()
    {
        if (_tutorialClickDialog is { IsDestroyed: true })
            (_tutorialClickDialog, IsSoftTutorialShown) = (null, false);
    }

    public bool WouldShowSoftTutorial(string locationId) =>
        ShouldShowSoftTutorial && locationId == SoftTutorialTargetLocationId;

    /// <param name="canResetShouldShow">Drops a request that is meant for another place.</param>
    public void TryShowSoftTutorial(string locationId, bool canResetShouldShow)
    {
        if (!ShouldShowSoftTutorial)
            return;

        var isHere = locationId == SoftTutorialTargetLocationId;
        if (SoftTutorialInterruptGetter?.Invoke() == true || (!isHere && canResetShouldShow))
            ShouldShowSoftTutorial = false;
        else if (isHere && !IsSoftTutorialShown && Target is not null)
        {
            IsSoftTutorialShown = true;
            _tutorialClickDialog = ViewBuilder.ShowHardTutorialPressTargetRect(
                Target,
                TutorialPressEventType.Click,
                HandleClicked,
                HandleClicked,
                HandleClicked,
                0
            );
        }
    }

    public void HandleClicked() => TryCloseCurrentSoftTutorial();

    public void TryCloseCurrentSoftTutorial()
    {
        // The instance outlives a restart, and its overlay does not.
        if (_tutorialClickDialog is { IsDestroyed: false } overlay)
            ViewBuilder.CloseDialog(overlay);
        _tutorialClickDialog = null;
        ShouldShowSoftTutorial = IsSoftTutorialShown = false;
    }

    /// <summary>For a holder that closes: the back key can take the button away from under the pointer.</summary>
    public void CloseIfPointing()
    {
        if (IsPointing)
            TryCloseCurrentSoftTutorial();
    }

    public void Dispose() => StopTutorialsRequested -= TryCloseCurrentSoftTutorial;
}
