/*
 * Draws one place of a room in one of three states. The three layouts build the same widget with
 * different pictures, and WidgetSlotsView picks the state for each place through SetUnlockedState.
 */
namespace Game.Ui.Locations.Rooms;

/// <summary>One seat, table or bed in a <see cref="WidgetSlotsView"/>.</summary>
public sealed class WidgetSlotView : Widget
{
    /// <summary>
    /// WidgetSlotsView uses this as its grid cell size too, so the grid follows when it changes.
    /// </summary>
    public const float Size = 94;

    private readonly Color _activeBackground = Palette.Sky;
    private readonly Color _inactiveBackground = Color.Hex(0xE3E7EF);

    private RectNode _goPersonIcon = null!;
    private Image _imageBackground = null!;
    private RectNode _goGainPrestigeIcon = null!;
    private RectNode _goUnlockEffect = null!;

    /// <summary>
    /// Sets each part anew on every call, so the earlier state doesn't matter. A plain locked place
    /// shows neither the icon nor the prestige mark, just the grey background. The burst needs both
    /// an unlocked state and playEffects; a later call without effects hides it again.
    /// </summary>
    public void SetUnlockedState(WidgetSlotViewState state, bool playEffects)
    {
        var isUnlocked = state == WidgetSlotViewState.Unlocked;
        _goPersonIcon.SetActive(isUnlocked);
        _goGainPrestigeIcon.SetActive(state == WidgetSlotViewState.LockedGainPrestige);
        _imageBackground.Color = isUnlocked ? _activeBackground : _inactiveBackground;
        _goUnlockEffect.SetActive(playEffects && isUnlocked);
    }

    [Asset]
    private static RectNode Layout() => Showing("Student_icon");

    [Asset(ResourceMap.WidgetCanteenSlotView)]
    private static RectNode CanteenLayout() => Showing("Icon_Canteen");

    [Asset(ResourceMap.WidgetDormitorySlotView)]
    private static RectNode DormitoryLayout() => Showing("Icon_Bed");

    /// <summary>
    /// The icon passed in becomes _goPersonIcon, whether it pictures a student, a canteen or a bed.
    /// </summary>
    private static RectNode Showing(string icon) =>
        Wire<WidgetSlotView>(
            out _,
            v =>
                Kit.Picture(
                        out v._imageBackground,
                        "Panel_Round",
                        Kit.Icon(icon, 80).As(out v._goPersonIcon),
                        Kit.Icon("Icon_PrestigeCurrency", 62).As(out v._goGainPrestigeIcon),
                        RoomKit.Burst().Named("UnlockEffect").Hidden().As(out v._goUnlockEffect)
                    )
                    .Sized(Size, Size)
        );
}
