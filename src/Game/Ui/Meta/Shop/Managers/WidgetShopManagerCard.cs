/*
 * Draws one manager card: portrait, tier background, name, specialization, optional amount, "new"
 * badge and a sparkle effect chosen by tier. Layout creates every part up front, and SetInfo then
 * fills and toggles them for a given manager. SetInfo can be called again to show another manager
 * on the same card. PlayEffect can run as part of SetInfo or be called on its own.
 */
using Engine.Particles;
using Game.Progression.Managers;
using Game.Ui.Meta.Prices;

namespace Game.Ui.Meta.Shop.Managers;

/// <summary>A manager's card as the carousel sells it and a box deals it.</summary>
public sealed class WidgetShopManagerCard : Widget
{
    public const float Width = 420;
    public const float Height = 530;

    [Inject]
    private readonly ManagersController _managersController = null!;

    private Image _imageColoredBackground = null!;
    private Image _imageCharacter = null!;
    private Image _imageSpecialization = null!;
    private RectNode _goLabelNew = null!;
    /// <summary>
    /// The node of the same figure that yields _labelAmount, so hiding it hides the amount text
    /// itself.
    /// </summary>
    private RectNode _goAmountContainer = null!;
    private RectNode _goRays = null!;
    private Label _labelAmount = null!;
    private Label _labelName = null!;
    private ParticleSystem _effectRare = null!;
    private ParticleSystem _effectEpic = null!;
    private ParticleSystem _effectLegendary = null!;

    /// <summary>
    /// Null until the first SetInfo; afterwards the manager shown last.
    /// </summary>
    public Manager? Manager { get; private set; }

    [Asset]
    public static RectNode Layout(out WidgetShopManagerCard view) =>
        Wire(
            out view,
            v =>
                Kit.Box(
                    Width,
                    Height,
                    Kit.Picture(out v._imageColoredBackground, "CardBackgroundGray").Fill(),
                    v._goRays = Kit.Layer(Kit.Rays(Color.White, 760).At(0, 50)).Fill(18).With(new RectMask()),
                    Kit.Icon(out v._imageCharacter, 340).Pin(Anchor.Bottom, 0, 136),
                    Kit.Picture("Panel_Round", Kit.Figure(out v._labelName, 44).Fill(12, 4, 12, 6).Wrapped())
                        .Dock(Anchor.Bottom, 116, 30, 18)
                        .Tint(Palette.Ink),
                    Kit.Icon(out v._imageSpecialization, 96).Pin(Anchor.TopRight, -20, -20),
                    v._goLabelNew = OfferKit.Badge("Shop_ManagerCard_New", Palette.Red).Pin(Anchor.TopLeft, -10, 14),
                    v._goAmountContainer = Kit.Figure(out v._labelAmount, 88).Pin(Anchor.BottomRight, -24, 140),
                    OfferKit.Sparkles(out v._effectRare, 6, 700, Palette.Sky, Color.White),
                    OfferKit.Sparkles(out v._effectEpic, 14, 1100, Palette.Purple.Lighter(0.4f), Color.White),
                    OfferKit.Sparkles(out v._effectLegendary, 30, 1700, Palette.Gold, Palette.Orange, Color.White)
                )
        );

    /// <summary>
    /// Empty because a card has nothing to show until SetInfo supplies a manager; owners still
    /// attach it as an inner view like any other widget.
    /// </summary>
    public void BuildView() { }

    /// <summary>
    /// The amount text is written even when showAmount is false, but its node is then hidden, so
    /// callers without an amount can pass 0.
    /// </summary>
    public void SetInfo(Manager manager, bool showAmount, int amount, bool isNew, bool withEffect)
    {
        Manager = manager;
        _imageCharacter.Sprite = LoadSprite(manager.Def.Icon);
        _imageColoredBackground.Sprite = LoadSprite(manager.TierDef.BackgroundIcon);
        _labelName.Text = _localization.GetLabel(manager.Def.NameLabel);
        _imageSpecialization.Sprite = LoadSprite(Defs.Managers.SpecializationIcons[manager.Specialization].Icon);
        // Read once per call, so a card already on screen picks up a change of this flag only at
        // its next SetInfo.
        _imageSpecialization.SetActive(_managersController.SpecializationUnlocked);
        _goAmountContainer.SetActive(showAmount);
        _labelAmount.Text = $"X{amount}";
        _goLabelNew.SetActive(isNew);
        // Rays appear for every tier except Rare.
        _goRays.SetActive(manager.Tier != ManagerTier.Rare);
        if (withEffect)
            PlayEffect(manager);
    }

    /// <summary>
    /// Any tier other than Legendary or Epic falls through to the rare effect. The effect depends
    /// on the argument, not on the Manager property.
    /// </summary>
    public void PlayEffect(Manager manager) =>
        (
            manager.Tier switch
            {
                ManagerTier.Legendary => _effectLegendary,
                ManagerTier.Epic => _effectEpic,
                _ => _effectRare,
            }
        ).Restart();

    protected override void CustomUninit()
    {
        base.CustomUninit();
        // Drops the three sprites that SetInfo loaded so that a torn-down card no longer refers to
        // them; SetInfo has to run again before the card is reused.
        _imageCharacter.Sprite = _imageColoredBackground.Sprite = _imageSpecialization.Sprite = null;
    }
}
