/*
 * Checks how a stat combines its modifiers and refuses repeated ones.
 */
using Game.Simulation.Stats;
using GameLogic.Stats;

namespace Game.Tests.Simulation;

public sealed class StatTests
{
    [Fact]
    public void SumsComeBeforeProductsWhateverTheOrderAndFollowTheirModifiers()
    {
        var stat = new Stat("Income", initial: 1);
        var half = new Modifier(ModificationType.Multiply, -0.5f);
        var sum = new Modifier(ModificationType.Sum, 0.5f);
        stat.ApplyModifier(half);
        stat.ApplyModifier(sum);
        // (1 + 0.5) * (1 - 0.5) = 0.75; multiplying first would give 1.
        Assert.Equal(0.75f, stat.Current);

        sum.SetDelta(2);
        Assert.Equal(1.5f, stat.Current);

        stat.DiscardModifier(half);
        half.SetDelta(9);
        // The discarded modifier is no longer followed: 1 + 2 = 3.
        Assert.Equal(3f, stat.Current);
        Assert.Throws<InvalidOperationException>(() => stat.DiscardModifier(half));
        Assert.Throws<InvalidOperationException>(() => stat.ApplyModifier(sum));
    }
}
