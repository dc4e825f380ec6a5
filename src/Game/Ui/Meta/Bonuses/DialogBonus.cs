/*
 * Fills a popup with the icon, name, description and modifier rows of a bonus. Description builds
 * the popup and assigns its widgets, and BuildView fills them, so the layout has to exist first. A
 * derived dialog can pass extra nodes as a footer and override BuildView to fill them after the
 * base call.
 */
using Game.Simulation.Learning;

namespace Game.Ui.Meta.Bonuses;

/// <summary>Describes a bonus of a room.</summary>
public class DialogBonus : DialogBase
{
    /// <summary>
    /// Kept so that a derived dialog can read the bonus again after BuildView has returned.
    /// </summary>
    protected BonusController _bonusController = null!;

    private readonly BonusModifierRows _modifiers = new();
    private Label _labelHeader = null!;
    private Image _imageIcon = null!;
    private Label _labelDescription = null!;
    private WidgetButton _widgetCloseButton = null!;

    public virtual void BuildView(BonusController bonusController)
    {
        _bonusController = bonusController;
        _imageIcon.Sprite = LoadSprite(bonusController.Def.Icon);
        AddCloseButton(_widgetCloseButton);
        _labelHeader.Text = _localization.GetLabel(bonusController.Def.NameLabel);
        _labelDescription.Text = _localization.GetLabel(bonusController.Def.DescriptionLabel);
        _modifiers.Show(bonusController);
    }

    /// <summary>
    /// The footer is spread in after the modifier rows; without arguments the popup ends with those
    /// rows.
    /// </summary>
    protected RectNode Description(params Node[] footer) =>
        Kit.Popup(
            out _container,
            Kit.TitleBar(out _labelHeader, out _widgetCloseButton),
            [
                Kit.Box(400, 440, Kit.Rays(Palette.Gold.WithAlpha(0.7f), 500), Kit.Icon(out _imageIcon, 340)),
                Kit.Body(out _labelDescription, 56),
                _modifiers.Layout(),
                .. footer,
            ]
        );

    [Asset]
    private static RectNode Layout() => WireScreen<DialogBonus>(v => [v.Description()]);
}
