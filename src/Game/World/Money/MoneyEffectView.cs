/*
 * Shows one earned amount as a label that rises and fades, then returns itself to its pool.
 * OnCreate records the label's starting place and colour, and Play restores both before building
 * the tweens, so a reused view starts afresh. Overprints lets the owner find amounts that would
 * cover each other on screen.
 */
using Engine.Particles;
using Engine.Tweens;
using Game.Art.Effects;
using Game.Art.Props;
using Game.Ui.Foundation.Formatting;

namespace Game.World.Money;

/// <summary>An amount that rises from where it was earned and fades.</summary>
public sealed class MoneyEffectView(Vector3 travelDistance, float travelTime, float delayBeforeFade = .5f)
    : PoolableObject
{
    private static readonly Vector2 TextSize = new(2.2f, .5f);
    /// <summary>
    /// Turns a world offset into the view's own axes, so that X and Y measure distance across and
    /// up the screen.
    /// </summary>
    private static readonly Quaternion ToView = Quaternion.Inverse(Maths.Euler(Prop.ViewPitch, Prop.ViewYaw, 0));
    private static readonly TextStyle Style = new()
    {
        Weight = FontWeight.ExtraBold,
        Outline = 0.14f,
        OutlineColor = Color.Hex(0x1E2A47),
    };

    private readonly WorldLabel _labelMoney = new(height: 0.46f, style: Style)
    {
        Color = Color.White,
        SortingOrder = 30,
    };
    private readonly ParticleSystem _effect = Vfx.Banknotes();
    private readonly Node _pivot = new("Amount");
    private readonly Vector3 _travelDistance = travelDistance;
    private readonly float _travelTime = travelTime;
    private readonly float _delayBeforeFade = delayBeforeFade;
    private Vector3 _initialTextPos;
    private Color _initialColor;
    private Sequence? _sequence;

    public void Play(string currencyId, GameInteger amount)
    {
        _labelMoney.Text = $"{UiSpriteUtility.GetSpriteNameById(currencyId)}+{ScientificNotation.ShowPrice(amount)}";
        _labelMoney.Color = _initialColor;
        _pivot.LocalPosition = _initialTextPos;

        // The rise decides when the view goes back to the pool, through its completion callback.
        var rise = _pivot
            .TweenLocalPosition(_initialTextPos + _travelDistance, _travelTime)
            .SetEase(Ease.Linear)
            .OnComplete(Dispose);
        var fade = Tween
            .Progress(_labelMoney, _travelTime, t => _labelMoney.Color = _initialColor.WithAlpha(1 - t))
            .SetEase(Ease.Linear);
        // Insert places the fade at a fixed time instead of after the rise, so the two overlap: by
        // default the label stays opaque for the first half second.
        _sequence = new Sequence(this).Append(rise).Insert(_delayBeforeFade, fade);
        if (currencyId == CurrencyIds.Soft)
            _effect.Restart();
    }

    protected override void OnCreate() => (_initialTextPos, _initialColor) = (_pivot.LocalPosition, _labelMoney.Color);

    /// <summary>
    /// Both axes must be closer than the text size. Amounts 1.8 across and .4 up from each other
    /// collide; .6 up is enough to clear. Parked views are back in the pool and do not count.
    /// </summary>
    public bool Overprints(MoneyEffectView other)
    {
        var apart = Vector3.Abs(Vector3.Transform(other._pivot.Position - _pivot.Position, ToView));
        return !other.Node.IsParked && apart.X < TextSize.X && apart.Y < TextSize.Y;
    }

    /// <summary>
    /// A view returned early must not have its old tweens move the label, or dispose of it, during
    /// its next use.
    /// </summary>
    protected override void PreDispose() => _sequence?.Kill();

    [Asset(ResourceMap.MoneyEffect)]
    private static Node Layout()
    {
        var view = new MoneyEffectView(travelDistance: new(0, 1.8f, 0), travelTime: 1.3f);
        return new Node()
            .With(view)
            .With(view._pivot.Placed(0, 2.2f, 0).With(view._labelMoney), view._effect.Node.Placed(0, 1.6f, 0));
    }
}
