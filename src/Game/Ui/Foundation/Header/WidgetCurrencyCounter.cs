/*
 * Shows an amount that it reads through a getter every frame, so no other code has to report a
 * change. Both BuildView forms end in the same loop; the one with an id looks up the icon and
 * reads the inventory. Visibility, effects and the helping pointer work beside that loop, and
 * CustomUninit resets the pointer and the visibility for the next use.
 */
using Engine.Animation;
using Engine.Particles;
using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Foundation.Header;

/// <summary>An icon and an amount that is always up to date.</summary>
public sealed partial class WidgetCurrencyCounter : Widget
{
    private const float PointerFromBelow = 180;

    private Image _imageIcon = null!;
    private RectNode _pivotImage = null!;
    private Label _labelValue = null!;
    private ParticleSystem _currencyValueChangedEffects = null!;
    private ClipPlayer _iconPulse = null!;
    private CanvasGroup _canvasGroup = null!;
    private Widget? _customHelper;

    /// <summary>Where flights end.</summary>
    public RectNode IconTransform => _pivotImage;

    public void BuildView(string currencyId) => BuildView(CurrencyIcon(currencyId), () => _inventory.Get(currencyId));

    public void BuildView(Sprite sprite, Func<GameInteger> valueGetter)
    {
        _imageIcon.Sprite = sprite;
        // Null differs from every amount, so the first frame writes the text even for 0. After
        // that a new string is made when the value changes, not each frame.
        GameInteger? shown = null;
        EveryFrame(() =>
        {
            var value = valueGetter();
            if (value != shown)
                _labelValue.Text = ScientificNotation.ShowPossession(value);
            shown = value;
        });
    }

    public void SetVisible(bool visible)
    {
        // Hiding by alpha leaves the node active, so the counter keeps its place in the row.
        _canvasGroup.Alpha = visible ? 1 : 0;
        _canvasGroup.Interactable = _canvasGroup.BlocksRaycasts = visible;
    }

    public void PlayEffects()
    {
        _currencyValueChangedEffects.Restart();
        _iconPulse.Play();
    }

    public void ShowHelpingPointer()
    {
        // One pointer is kept at a time; the earlier one has to go before its reference is
        // overwritten.
        HideHelpingPointer();
        _customHelper = _viewBuilder.CreateHardTutorialPointer(this, Node, RectNode, true, PointerFromBelow);
    }

    public void HideHelpingPointer()
    {
        // A pointer that has been torn down elsewhere is just forgotten, not removed a second
        // time.
        if (_customHelper is { IsInited: true })
            RemoveInnerView(_customHelper);
        _customHelper = null;
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _customHelper = null;
        // A counter hidden by the header would otherwise still be hidden when the view is used
        // again.
        SetVisible(true);
    }
}
