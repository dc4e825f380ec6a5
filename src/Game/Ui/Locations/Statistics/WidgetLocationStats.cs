/*
 * Gives statistics rows their title, caption style and update hook. Derived rows call ShowTitle
 * from BuildView; those with live figures override UpdateStats, and for the others it does
 * nothing.
 */
using GameLogic.Utils;

namespace Game.Ui.Locations.Statistics;

/// <summary>A row of the statistics tab.</summary>
public abstract partial class WidgetLocationStats : Widget
{
    protected InterfaceColors _interfaceColors = null!;

    private Image _imageIcon = null!;
    private Label _labelName = null!;

    public virtual void UpdateStats() { }

    protected void ShowTitle(LearningLocationDef room) => ShowTitle(_localization.GetLabel(room.NameLabel), room.Icon);

    protected void ShowTitle(DormitoryBlockDef block, int index) =>
        ShowTitle(_localization.GetLabelFormat(block.Slot.NameLabel, index + 1), block.Icon);

    /// <summary>
    /// Needs _interfaceColors, so a row must store them first. The colon stays outside the colour.
    /// </summary>
    protected string Caption(string key) => _localization.GetLabel(key).ToHtml(_interfaceColors.Blue) + ": ";

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Lets go of the sprite that ShowTitle loaded.
        _imageIcon.Sprite = null;
    }

    private void ShowTitle(string name, string icon)
    {
        _labelName.Text = name;
        _imageIcon.Sprite = LoadSprite(icon);
    }
}
