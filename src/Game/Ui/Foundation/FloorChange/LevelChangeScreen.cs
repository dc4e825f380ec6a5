/*
 * Plays the two halves of a floor change on separate instances. On the starter, StartAnimation
 * stores the floors, subscribes to loading progress and closes the doors; GameStarted later
 * destroys it, and OnDestroy unsubscribes. On the other copy, EndAnimation begins from closed
 * doors and opens them. The floor indexes are static, so UpdateView shows the same move on either
 * copy.
 */
using AppSystems.Localization;
using Game.App.Restarts;
using Game.App.Screens;
using Game.Ui.Foundation.MainScreen;

namespace Game.Ui.Foundation.FloorChange;

/// <summary>
/// The lift doors that hide a change of floor. A starter copy closes and outlives the restart; the new main screen's own
/// copy then takes its place and opens.
/// </summary>
public sealed partial class LevelChangeScreen : Component
{
    /// <summary>
    /// Share of the remaining gap that the bar closes per second: a frame of 0.05 s closes 20% of
    /// it, and one of 0.25 s or more closes it all.
    /// </summary>
    private const float ProgressEasing = 4;

    private static int _startFloorIndex;
    private static int _endFloorIndex;

    private readonly Color _inactiveTextColor = Palette.Slate;
    private readonly Color _inactiveArrowColor = Palette.Navy;
    private readonly Color _activeColor = Palette.Gold;

    private Label _labelLeftText = null!;
    private Label _labelRightText = null!;
    private Label _labelProgressText = null!;
    private Image _imageLeftArrow = null!;
    private Image _imageRightArrow = null!;
    private Image _sliderProgress = null!;
    private LevelChangeScreenAnimator _animator = null!;
    private float _lastReachedProgress;
    private string _loadingLabel = "";

    public bool IsStarter { get; private set; }

    private static bool IsMovingUp => _startFloorIndex < _endFloorIndex;
    /// <summary>
    /// Indexes count from 0 and labels from 1, with the lower floor on the left: a move from index
    /// 4 to 2 shows 3 and 5, with the left side lit.
    /// </summary>
    private static int LeftFloorNumber => Math.Min(_startFloorIndex, _endFloorIndex) + 1;
    private static int RightFloorNumber => Math.Max(_startFloorIndex, _endFloorIndex) + 1;

    /// <summary>
    /// The layout hands out the bar's fill image, so the bar as a whole is reached through its
    /// parent.
    /// </summary>
    private Node ProgressBar => _sliderProgress.Node.Parent!;

    public static LevelChangeScreen CreateStarter()
    {
        var root = Layout(out var curtain);
        // Tags the whole subtree, not just the root; a node added after this loop would go without
        // the tag.
        foreach (var node in root.Subtree())
            node.Tag = GameRestarter.LevelChangeUiTag;
        root.SurvivesSceneLoad = true;
        Stage.Add(root);
        return curtain;
    }

    public void StartAnimation(int startFloorIndex, int endFloorIndex, Action onAnimationEnded)
    {
        (_startFloorIndex, _endFloorIndex) = (startFloorIndex, endFloorIndex);
        IsStarter = true;
        // Looked up once and kept, so later progress events need nothing from the game scope.
        _loadingLabel = DependencyScope.Game.Resolve<LocalizationService>().GetLabel("Loading");
        // Static events hold on to this instance until OnDestroy removes the handlers.
        ScreenGame.GameStarted += HandleGameStarted;
        ScreenLoader.ShownLoadingProgressChanged += SetProgress;
        UpdateView();
        SetProgress(0);
        // SetProgress changes only the text and the target, while the fill eases after it in
        // OnUpdate, so it is emptied here by hand.
        _sliderProgress.FillAmount = 0;
        _animator.SetOpenedState();
        _animator.CloseAnimation(() =>
        {
            // Runs only when the doors have shut, so the caller can start its work out of the
            // player's sight.
            onAnimationEnded();
            ProgressBar.SetActive(true);
        });
    }

    public void UpdateView()
    {
        _labelLeftText.Text = $"{LeftFloorNumber}";
        _labelRightText.Text = $"{RightFloorNumber}";
        _labelLeftText.Color = IsMovingUp ? _inactiveTextColor : _activeColor;
        _imageLeftArrow.Color = IsMovingUp ? _inactiveArrowColor : _activeColor;
        _labelRightText.Color = IsMovingUp ? _activeColor : _inactiveTextColor;
        _imageRightArrow.Color = IsMovingUp ? _activeColor : _inactiveArrowColor;
    }

    public void EndAnimation()
    {
        SetActive(true);
        ProgressBar.SetActive(false);
        _animator.SetClosedState();
        // The copy is switched off rather than destroyed, and the SetActive at the top lets it
        // play again.
        _animator.OpenAnimation(() => SetActive(false));
    }

    public void SetProgress(float progress)
    {
        _lastReachedProgress = progress;
        // The cast cuts off decimals: 0.999 reads 99%, and 100% appears only when progress reaches
        // 1.
        _labelProgressText.Text = $"{_loadingLabel}{(int)(progress * 100)}%";
    }

    protected override void OnUpdate()
    {
        if (IsStarter)
            _sliderProgress.FillAmount = float.Lerp(
                _sliderProgress.FillAmount,
                _lastReachedProgress,
                Maths.Clamp01(Time.Delta * ProgressEasing)
            );
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so a copy that was no starter can
        // pass through here too.
        ScreenGame.GameStarted -= HandleGameStarted;
        ScreenLoader.ShownLoadingProgressChanged -= SetProgress;
    }

    private void HandleGameStarted() => Node.Destroy();
}
