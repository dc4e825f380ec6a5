/*
 * Fills a screen with the icon of a bonus, a ribbon with its name and the modifier rows, while a
 * glow spins behind the icon. The claim button runs the caller's callback and then closes the
 * dialog. CustomUninit drops the callback and stops the glow, so that neither outlives the dialog.
 */
using Game.Simulation.Learning;
using Game.Ui.Meta.Effects;

namespace Game.Ui.Meta.Bonuses;

/// <summary>Announces a bonus that has just been unlocked. Only its button closes it.</summary>
public sealed class DialogIntroduceBonus : DialogBase
{
    private readonly BonusModifierRows _modifiers = new();
    private Label _labelBonusUnlocked = null!;
    private Image _imageIcon = null!;
    private WidgetButton _widgetButtonClaim = null!;
    private RectNode _pivotGlow = null!;
    /// <summary>
    /// May be null, in which case a claim only closes the dialog.
    /// </summary>
    private Action? _onClose;
    private Tween? _tweenGlow;

    public void BuildView(BonusController bonusController, Action? onClose)
    {
        _onClose = onClose;
        _imageIcon.Sprite = LoadSprite(bonusController.Def.Icon);
        AddButton(_widgetButtonClaim, HandleClaimClicked, ButtonStyle.Green);
        _labelBonusUnlocked.Text =
            $"{_localization.GetLabel(bonusController.Def.NameLabel)} {_localization.GetLabel("Unlocked")}";
        _modifiers.Show(bonusController);
        _tweenGlow = _pivotGlow.SpinGlow();
    }

    /// <summary>
    /// Ignores the back press by not calling the base, so the player cannot leave without the claim
    /// callback running.
    /// </summary>
    protected override void HandleBackPressed() { }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _onClose = null;
        // The null check covers a teardown before BuildView has started the tween.
        _tweenGlow?.Kill();
    }

    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogIntroduceBonus>(v =>
            [
                Kit.Column(
                        56,
                        Kit.Box(
                            700,
                            700,
                            Kit.Icon("Rays", 1300).Tint(Palette.Gold).As(out v._pivotGlow),
                            Kit.Icon("Glow", 900),
                            Kit.Icon(out v._imageIcon, 520)
                        ),
                        Kit.Ribbon(Palette.Orange, Kit.Figure(out v._labelBonusUnlocked, 70).Width(1160), 1520),
                        v._modifiers.Layout(),
                        Kit.TextButton(out v._widgetButtonClaim, ButtonStyle.Green, "Bonus_Claim").Named("ClaimButton")
                    )
                    .Width(1100)
                    .As(out v._container),
            ]
        );

    private void HandleClaimClicked()
    {
        // Disabled before the callback runs, so a second tap cannot invoke it again.
        _widgetButtonClaim.SetInteractable(false);
        // Invoked before closing, because teardown clears the field and the callback would then be
        // skipped.
        _onClose?.Invoke();
        HandleCloseClicked();
    }
}
