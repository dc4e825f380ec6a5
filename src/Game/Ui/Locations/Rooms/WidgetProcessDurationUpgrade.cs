/*
 * Shows a room's speed level as a ring that fills up, with a marker that moves along it and
 * prestige icons placed around it. BuildView sets whether prestige marks may show at all; the flag
 * is false until then, so it has to run before the first update. The list overload of
 * UpdateDurationView works out the numbers and places the marks, then hands over to the numeric
 * overload, which sets texts and marks and moves the dial. An upgrade runs a short tween that ends
 * in RestAt, while a plain refresh goes to RestAt directly.
 */
using Engine.Particles;
using Game.Simulation.Purchases;

namespace Game.Ui.Locations.Rooms;

/// <summary>The card with a room's speed dial.</summary>
public sealed partial class WidgetProcessDurationUpgrade : Widget
{
    private const float MoveSeconds = 0.15f;

    /// <summary>
    /// One icon for each level that gives prestige, in level order, so an icon's index equals the
    /// number of prestige steps before it.
    /// </summary>
    private readonly List<RectNode> _goGainPrestigeIcons = [];
    private RectNode _dial = null!;
    private Image _imageSlider = null!;
    private ParticleSystem _durationUpgradeMoveEffects = null!;
    private ParticleSystem _durationUpgradeStopEffects = null!;
    private RectNode _goDurationUpgradeMove = null!;
    private RectNode _goDurationUpgradeStop = null!;
    private Label _labelCurrentValue = null!;
    private Label _labelGain = null!;
    private RectNode _goMaxedOut = null!;
    private bool _upgradeDurationCanGivePrestige;

    public void BuildView(bool updateDurationCanGivePrestige) =>
        _upgradeDurationCanGivePrestige = updateDurationCanGivePrestige;

    /// <summary>Shows a room's speed level, with what the next one saves and where the next prestige lies.</summary>
    public void UpdateDurationView(List<ProcessingDurationDef> levels, int currentIndex, bool upgrade)
    {
        // The list must not be empty and currentIndex must lie within it, since both are used here
        // unchecked.
        var maxIndex = levels.Count - 1;
        var seconds = levels[currentIndex].DurationSec;
        // Holds level indices, not levels. With prestige at levels 2 and 4 and currentIndex 2, one
        // step counts as received, because the current level is included.
        var prestigeSteps = Enumerable.Range(0, levels.Count).Where(i => levels[i].GivesPrestige).ToList();
        PlacePrestigeMarks(prestigeSteps, maxIndex);
        UpdateDurationView(currentIndex, maxIndex, prestigeSteps.Count(i => i <= currentIndex), seconds, upgrade);
        _labelGain.Text =
            currentIndex < maxIndex
                ? _localization.TimeSavedText(seconds, levels[currentIndex + 1].DurationSec)
                : _localization.GetLabel("Location_TopSpeed");
    }

    public void UpdateDurationView(
        int currentIndex,
        int maxIndex,
        int timesPrestigeReceived,
        float currentDuration,
        bool upgrade
    )
    {
        // Marks at most one icon, the next to earn. With one step received, index 1 shows; once
        // the last is received, no index matches and none shows.
        foreach (var (index, mark) in _goGainPrestigeIcons.Index())
            mark.SetActive(_upgradeDurationCanGivePrestige && index == timesPrestigeReceived);
        _labelCurrentValue.Text = _localization.GetLabelFormat("Location_Duration", currentDuration);
        _goMaxedOut.SetActive(currentIndex >= maxIndex);

        var targetFill = FillAt(currentIndex, maxIndex);
        // Ends a move still running under this id before the new position is applied, so that two
        // moves don't pull at the same slider.
        Tween.CompleteAll(this);
        if (upgrade)
            _processAggregator.RegisterCoroutine(FillProcessDurationSlider(targetFill));
        else
            RestAt(targetFill);
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // The tweens carry this widget as their id, so they can be stopped here before they write
        // to a view that is gone.
        Tween.KillAll(this);
    }

    /// <summary>
    /// Five levels give maxIndex 4, so index 2 fills 0.5. A single level counts as full, which also
    /// avoids dividing zero by zero.
    /// </summary>
    private static float FillAt(int index, int maxIndex) => maxIndex == 0 ? 1 : (float)index / maxIndex;

    private static Vector3 RotationAt(float fill) => new(0, 0, -360 * fill);

    /// <summary>
    /// Icons are reused between calls: surplus ones are destroyed from the end and missing ones
    /// added, so the counts match before the Zip pairs them.
    /// </summary>
    private void PlacePrestigeMarks(List<int> steps, int maxIndex)
    {
        while (_goGainPrestigeIcons.Count > steps.Count)
        {
            _goGainPrestigeIcons[^1].Destroy();
            _goGainPrestigeIcons.RemoveAt(_goGainPrestigeIcons.Count - 1);
        }
        while (_goGainPrestigeIcons.Count < steps.Count)
            _goGainPrestigeIcons.Add(_dial.AddChild(Kit.Icon("Icon_PrestigeCurrency", 60)));

        foreach (var (mark, step) in _goGainPrestigeIcons.Zip(steps))
        {
            // Sine goes to x and cosine to y, so a fill of 0 lies at (0, RingRadius) and 0.25 at
            // (RingRadius, 0).
            var (sin, cos) = MathF.SinCos(MathF.Tau * FillAt(step, maxIndex));
            mark.AnchoredPosition = new Vector2(sin, cos) * RingRadius;
        }
    }

    private IEnumerator FillProcessDurationSlider(float targetFill)
    {
        _durationUpgradeMoveEffects.EmissionEnabled = true;
        _goDurationUpgradeStop.SetActive(false);
        _imageSlider.TweenFill(targetFill, MoveSeconds).SetId(this);
        yield return _goDurationUpgradeMove
            .TweenLocalRotation(RotationAt(targetFill), MoveSeconds)
            .SetId(this)
            .OnComplete(() => RestAt(targetFill))
            .WaitForCompletion();
    }

    /// <summary>
    /// Sets the final state outright, so it serves both as the end of a move and as the way to show
    /// a level without one.
    /// </summary>
    private void RestAt(float fill)
    {
        _imageSlider.FillAmount = fill;
        _goDurationUpgradeMove.LocalEuler = _goDurationUpgradeStop.LocalEuler = RotationAt(fill);
        // This angle is in radians and the Euler angles are in degrees: a fill of 0.25 gives about
        // 1.57 here and -90 there.
        _durationUpgradeStopEffects.StartRotation = MathF.Tau * fill;
        _goDurationUpgradeStop.SetActive(true);
        _durationUpgradeMoveEffects.EmissionEnabled = false;
    }
}
