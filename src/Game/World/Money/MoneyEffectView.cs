using Engine.Particles;
using Engine.Tweens;
using Game.Art.Effects;
using Game.Ui.Foundation.Formatting;

namespace Game.World.Money;

/// <summary>An amount that rises from where it was earned and fades.</summary>
public sealed class MoneyEffectView : PoolableObject
{
    private const float TravelTime = 1.3f;
    private const float DelayBeforeFade = 0.5f;

    private static readonly Vector3 InitialTextPos = new(0, 2.2f, 0);
    private static readonly Vector3 TravelDistance = new(0, 1.8f, 0);

    private static readonly TextStyle Style = new()
    {
        Weight = FontWeight.ExtraBold,
        Outline = 0.14f,
        OutlineColor = Color.Hex(0x1E2A47),
    };

    private readonly WorldLabel _labelMoney = new(height: 0.46f, style: Style) { SortingOrder = 30 };
    private readonly ParticleSystem _effect = Vfx.Banknotes();
    private readonly Node _pivot = new("Amount");
    private Sequence? _sequence;

    public void Play(string currencyId, GameInteger amount)
    {
        _labelMoney.Text = $"{UiSpriteUtility.GetSpriteNameById(currencyId)}+{ScientificNotation.ShowPrice(amount)}";
        _labelMoney.Color = Color.White;
        _pivot.LocalPosition = InitialTextPos;

        var rise = _pivot
            .TweenLocalPosition(InitialTextPos + TravelDistance, TravelTime)
            .SetEase(Ease.Linear)
            .OnComplete(Dispose);
        var fade = Tween
            .Progress(_labelMoney, TravelTime, t => _labelMoney.Color = Color.White.WithAlpha(1 - t))
            .SetEase(Ease.Linear);
        _sequence = new Sequence(this).Append(rise).Insert(DelayBeforeFade, fade);
        if (currencyId == CurrencyIds.Soft)
            _effect.Restart();
    }

    protected override void PreDispose() => _sequence?.Kill();

    [Asset("MoneyEffect")]
    private static Node Layout()
    {
        var view = new MoneyEffectView();
        return new Node().With(view).With(view._pivot.With(view._labelMoney), view._effect.Node.Placed(0, 1.6f, 0));
    }
}
