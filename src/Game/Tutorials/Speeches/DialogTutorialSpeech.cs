/*
 * Types out a mentor's lines and passes taps on to the current callback. BuildView must come
 * first, as it makes the typer; SetNextSpeech then runs once per line and swaps the callback,
 * mentor, icon and text. KeepClearOf may move the panel afterwards. Mentor figures are created on
 * first use and kept until teardown.
 */
using Game.Tutorials.Overlays;

namespace Game.Tutorials.Speeches;

/// <summary>A mentor and their words. A tap first finishes the typing, and then goes on.</summary>
public sealed partial class DialogTutorialSpeech : DialogTutorialOverlay
{
    private const float SymbolsPerSecond = 70;

    /// <summary>
    /// Figures by mentor and reaction, with keys of the form "mentorId-reaction"; one is active at
    /// a time.
    /// </summary>
    private readonly Dictionary<string, Node> _mentorReactions = [];
    private RectNode _containerMentor = null!;
    private Label _labelMentorName = null!;
    private Label _labelSpeech = null!;
    private RectNode _imageIconNext = null!;
    private SpeechTyper _speechTyper = null!;
    private Action? _onClick;

    /// <summary>
    /// True when the line shows the next icon and its typing is over.
    /// </summary>
    public bool AwaitsTap => _imageIconNext.ActiveSelf && !_speechTyper.IsTyping;

    public void BuildView(string mentorId, ReactionType reaction)
    {
        _speechTyper = new SpeechTyper(_labelSpeech, SymbolsPerSecond);
        ListenToClicks(OnPointerClick);
        ShowMentor(mentorId, reaction);
        // The id lets CustomUninit kill this tween if the dialog goes away before it ends.
        _container.Scaled(0.85f).TweenScale(1, 0.25f).SetEase(Ease.OutBack).SetId(this);
    }

    public void SetNextSpeech(
        string labelKey,
        Action? onClick,
        bool showIconNext,
        string mentorId,
        ReactionType reaction
    )
    {
        _onClick = onClick;
        ShowMentor(mentorId, reaction);
        _imageIconNext.SetActive(showIconNext);
        _speechTyper.SetNextSpeech(labelKey);
        // Goes to the top when a dialog that is not closing is open, else to the bottom. This
        // undoes an earlier KeepClearOf, so call that after each new line.
        Place(atTop: _viewBuilder.GetTopDialog() is { IsClosing: false });
    }

    /// <summary>
    /// On a screen 1000 high the limit is 620: a target centred at 500 sends the panel to the top,
    /// one at 700 to the bottom.
    /// </summary>
    public void KeepClearOf(RectNode target) => Place(atTop: target.ScreenCenter.Y < Screen.Height * ClearAboveShare);

    public bool TryStopSpeechOnEmptyClick() => _speechTyper.TryStopAndFinalize();

    public void OnPointerClick(PointerEventData eventData)
    {
        // A tap that finishes the typing is used up here; the callback waits for the next tap.
        if (!TryStopSpeechOnEmptyClick())
            _onClick?.Invoke();
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        Tween.KillAll(this);
        _speechTyper.Uninit();
        // The figures are destroyed before the dictionary is cleared, since it holds the
        // references to them.
        foreach (var figure in _mentorReactions.Values)
            figure.DestroyNow();
        _mentorReactions.Clear();
        _onClick = null;
    }

    private void ShowMentor(string mentorId, ReactionType reaction)
    {
        var mentor = Defs.HardTutorials.Mentors[mentorId];
        var key = $"{mentorId}-{reaction}";
        // Loads and instantiates a figure the first time its pair is asked for; later calls just
        // switch it on again.
        if (!_mentorReactions.ContainsKey(key))
            _mentorReactions[key] = _resource
                .LoadResourcePreloaded<Template>(mentor.Reactions[reaction].PrefabId)
                .Instantiate(_containerMentor);
        // Visits all figures, so the one shown before is hidden in the same pass.
        foreach (var (cached, figure) in _mentorReactions)
            figure.SetActive(cached == key);
        _labelMentorName.Text = _localization.GetLabel(mentor.NameLabel);
    }
}
