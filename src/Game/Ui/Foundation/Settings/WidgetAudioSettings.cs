/*
 * Adds one volume slider for sounds and one for music, each tied to its layer of the sound
 * service.
 */
namespace Game.Ui.Foundation.Settings;

public sealed partial class WidgetAudioSettings : Widget
{
    [Inject]
    private readonly SoundService _soundService = null!;

    private RectNode _container = null!;

    public void BuildView()
    {
        AddSlider(SoundService.Layers.Sounds, "WidgetGameSettings_SoundsVolume", "WidgetGameSettings_SoundsOff");
        AddSlider(SoundService.Layers.Music, "WidgetGameSettings_MusicVolume", "WidgetGameSettings_MusicOff");
    }

    /// <summary>
    /// The volume is read once, as the slider's starting value; later changes go only from the
    /// slider to the service, through the callback that captures the layer.
    /// </summary>
    private void AddSlider(SoundService.Layers layer, string onKey, string offKey) =>
        _viewBuilder.CreateSliderWithLabel(
            this,
            _container,
            _localization.GetLabel(onKey),
            _localization.GetLabel(offKey),
            _soundService.GetVolume(layer),
            volume => _soundService.SetVolume(layer, volume)
        );
}
