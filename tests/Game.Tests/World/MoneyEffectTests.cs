/*
 * Checks the labels that float up when money is earned: their text, the burst of coins and their
 * reuse. Both tests start a QuietSchool, so no lesson's pay adds effects of its own. They call
 * PlayEffect directly and pick out the views in use with Shown, whose parts Label and Burst fetch.
 */
using Definitions.Currencies;
using Engine.Particles;
using Game.Ui.Foundation.Formatting;
using Game.World.Money;

namespace Game.Tests.World;

public sealed class MoneyEffectTests
{
    [Fact]
    public void EachRewardRisesOnItsOwnAndOnlyCoinsBurst()
    {
        using var game = QuietSchool.Start();
        var effects = game.Get<MoneyEffectsController>();

        effects.PlayEffect(CurrencyIds.Soft, 40, new Vector3(-4, 0, 0));
        effects.PlayEffect(CurrencyIds.Manager, 5, new Vector3(4, 0, 0));

        // Both effects were asked for without a frame in between, so the second must not take over
        // the view of the first.
        var shown = Shown();
        Assert.Equal(2, shown.Count);
        var coins = Assert.Single(shown, effect => Label(effect).Text.StartsWith("<sprite name=Icon_SoftCurrency>+"));
        var managers = Assert.Single(shown, effect => effect != coins);
        Assert.Equal($"<sprite name=Icon_ManagerCurrency>+{ScientificNotation.ShowPrice(5)}", Label(managers).Text);
        Assert.True(Burst(coins).IsPlaying);
        Assert.False(Burst(managers).IsPlaying);
    }

    [Fact]
    public void AReusedEffectStartsOpaqueFromItsFirstPlace()
    {
        using var game = QuietSchool.Start();
        var effects = game.Get<MoneyEffectsController>();
        effects.PlayEffect(CurrencyIds.Soft, 40, Vector3.Zero);
        var first = Assert.Single(Shown());
        // Place and colour are noted before any frame runs, as the values that a reused effect
        // must start from again.
        var (start, color) = (Label(first).Node.LocalPosition, Label(first).Color);

        game.Run(1);
        Assert.True(Label(first).Color.A < color.A);
        Assert.NotEqual(start, Label(first).Node.LocalPosition);
        // An effect can be used again only once it is parked, so the second reward has to wait for
        // that.
        game.RunUntil(() => first.Node.IsParked, 5);

        effects.PlayEffect(CurrencyIds.Hard, 7, Vector3.Zero);
        var again = Assert.Single(Shown());
        // Proves that the same view came back; with a new one, the checks below would say nothing
        // about resetting.
        Assert.Same(first, again);
        Assert.Equal(color, Label(again).Color);
        Assert.Equal(start, Label(again).Node.LocalPosition);
        Assert.StartsWith("<sprite name=Icon_HardCurrency>+", Label(again).Text);
    }

    /// <summary>
    /// Finished effects stay on the stage in a parked state, so they have to be filtered out.
    /// </summary>
    private static List<MoneyEffectView> Shown() =>
        [.. Stage.FindAll<MoneyEffectView>().Where(effect => !effect.Node.IsParked)];

    private static WorldLabel Label(MoneyEffectView effect) => effect.Node.GetInChildren<WorldLabel>()!;

    private static ParticleSystem Burst(MoneyEffectView effect) => effect.Node.GetInChildren<ParticleSystem>()!;
}
