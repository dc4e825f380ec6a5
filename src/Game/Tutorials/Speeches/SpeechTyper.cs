/*
 * Types a localized text into a label by raising its count of visible characters from a coroutine.
 * SetNextSpeech drops the running reveal and starts a new one, while TryStopAndFinalize cuts it
 * short and shows the rest. The label and the coroutine handle are the state these calls share.
 */
using AppSystems.Localization;

namespace Game.Tutorials.Speeches;

/// <summary>Reveals a text in a label letter by letter.</summary>
public sealed class SpeechTyper
{
    [Inject]
    private readonly LocalizationService _localization = null!;

    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    private readonly Label _labelSpeech;
    private readonly float _symbolsPerSecond;
    private ICoroutineProcessor? _textRevealProcessor;

    public SpeechTyper(Label labelSpeech, float symbolsPerSecond)
    {
        (_labelSpeech, _symbolsPerSecond) = (labelSpeech, symbolsPerSecond);
        DependencyScope.Game.Inject(this);
    }

    /// <summary>
    /// False before the first speech as well, when there is no coroutine yet.
    /// </summary>
    public bool IsTyping => _textRevealProcessor is { IsCompleted: false };

    public void SetNextSpeech(string labelKey)
    {
        Uninit();
        _labelSpeech.Text = _localization.GetLabel(labelKey);
        _labelSpeech.VisibleCharacters = 0;
        _textRevealProcessor = _processAggregator.RegisterCoroutine(Reveal());
    }

    /// <summary>Shows the whole text; false when it was all there already.</summary>
    public bool TryStopAndFinalize()
    {
        if (!IsTyping)
            return false;
        Uninit();
        _labelSpeech.VisibleCharacters = int.MaxValue;
        return true;
    }

    public void Uninit() => _processAggregator.Uninit();

    private IEnumerator Reveal()
    {
        // The float keeps the fraction between frames: at 30 symbols a second and 1/60 s a frame
        // it grows by 0.5, so a letter appears every second frame.
        for (var shown = 0f; shown < _labelSpeech.Text.Length; shown += _symbolsPerSecond * Time.Delta)
        {
            _labelSpeech.VisibleCharacters = (int)shown;
            yield return null;
        }
        _labelSpeech.VisibleCharacters = int.MaxValue;
    }
}
