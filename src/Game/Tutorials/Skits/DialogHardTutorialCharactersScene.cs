/*
 * Puts a rendered character stage on the screen and lays speech bubbles over it. BuildView creates
 * the stage, gives it the image to draw into and starts listening for clicks. Movement and
 * rotation calls pass straight to the stage, while bubbles are kept here by mentor. One click
 * callback is shared by the whole dialog and is replaced by each ShowSpeech.
 */
using Game.Tutorials.Overlays;

namespace Game.Tutorials.Skits;

/// <summary>Shows the characters' stage, with a speech bubble for each mentor who speaks.</summary>
public sealed class DialogHardTutorialCharactersScene : DialogTutorialOverlay
{
    /// <summary>
    /// Holds at most one bubble per mentor, from the first ShowSpeech until HideSpeech or teardown.
    /// </summary>
    private readonly Dictionary<string, WidgetHardTutorialCharacterTextBubble> _speechWidgets = [];
    private RawImage _imageScene = null!;
    private HardTutorialCharactersSceneView _charactersScene = null!;
    private Action? _onClick;

    public void BuildView()
    {
        _charactersScene = HardTutorialCharactersSceneView.Create();
        _charactersScene.Init(_imageScene);
        ListenToClicks(_ => HandleClick());
    }

    /// <summary>
    /// Hands back the stage's iterator, so nothing changes until the caller runs it.
    /// </summary>
    public IEnumerator SetCharacterActive(
        TutorialCharacter character,
        bool active,
        Vector2 position,
        float offsetZ,
        bool useRelativePosition
    ) => _charactersScene.SetCharacterActive(character, active, position, offsetZ, useRelativePosition);

    public void ShowSpeech(string mentor, string labelKey, bool rightDirected, Action? onEmptyClick)
    {
        // A mentor who already has a bubble keeps it and gets new text. The side is set at
        // creation, so rightDirected has no effect until HideSpeech has removed the old bubble.
        if (!_speechWidgets.TryGetValue(mentor, out var bubble))
            bubble = _speechWidgets[mentor] = _viewBuilder.CreateHardTutorialCharacterTextBubble(
                this,
                _imageScene.Node,
                rightDirected
            );
        // Replaces the callback of any earlier speech, even one by another mentor; null makes
        // clicks do nothing.
        _onClick = onEmptyClick;
        bubble.SetText(labelKey);
    }

    public void HideSpeech(string mentor)
    {
        // Hiding a mentor who has no bubble does nothing. The click callback stays as it was.
        if (_speechWidgets.Remove(mentor, out var bubble))
            RemoveInnerView(bubble);
    }

    public void MoveCharacterZOffset(
        TutorialCharacter character,
        float targetZPos,
        bool preventRelativePos,
        float time
    ) => _charactersScene.MoveCharacterZ(character, targetZPos, preventRelativePos, time);

    public void MoveCharacter(
        TutorialCharacter character,
        Vector2 position,
        float offsetZ,
        bool useRelativePosition,
        float time
    ) => _charactersScene.MoveCharacter(character, position, offsetZ, useRelativePosition, time);

    /// <summary>
    /// Takes degrees and turns them into radians for the quaternion: 180 becomes about 3.14. The
    /// angle is absolute, not added to the present one.
    /// </summary>
    public void RotateCharacterY(TutorialCharacter character, float y, float duration) =>
        _charactersScene.RotateCharacter(
            character,
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, y * Maths.DegToRad),
            duration
        );

    public void RotateCharacterToCamera(TutorialCharacter character, float duration) =>
        _charactersScene.RotateCharacterToCamera(character, duration);

    /// <summary>
    /// Any stops at the first bubble that reports true, so one call finishes the typing of one
    /// bubble at most.
    /// </summary>
    public bool TryStopSpeechOnEmptyClick() => _speechWidgets.Values.Any(bubble => bubble.TryStopOnClick());

    public void HandleClick() => _onClick?.Invoke();

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // The stage is a node tree of its own, so it is destroyed by hand, after its tweens and
        // rendering have been shut down.
        _charactersScene.Uninit();
        _charactersScene.Node.Destroy();
        _speechWidgets.Clear();
        _onClick = null;
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogHardTutorialCharactersScene>(v =>
            [Kit.Layer().With(out v._imageScene, new RawImage()), v.TouchArea()]
        );
}
