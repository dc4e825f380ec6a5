/*
 * Builds the node tree of a reward flight, with one emitter for each kind of reward. Layout
 * creates the controller, lets each helper fill one of its emitter fields and attaches it to the
 * box that holds them. Each helper is also an asset under its own name, so a single emitter can be
 * had without the whole flight.
 */
namespace Game.Ui.Foundation.RewardFlights;

public sealed partial class MultiRewardParticlesController
{
    /// <summary>
    /// Pairs the type's name with Layout, so each instance made from it gets its own controller and
    /// emitters.
    /// </summary>
    public static Template Template { get; } = new(nameof(MultiRewardParticlesController), Layout);

    [Asset]
    private static RectNode Layout()
    {
        // Created before the box, because the out arguments below write straight into its fields.
        var flight = new MultiRewardParticlesController();
        return Kit.Box(
                0,
                0,
                HardCurrency(out flight._hardRewardParticles),
                SoftCurrency(out flight._softRewardParticles),
                ManagerCurrency(out flight._managerRewardParticles),
                Prestige(out flight._prestigeRewardParticles),
                SeasonPassPoints(out flight._seasonPassPointsRewardParticles)
            )
            .With(flight);
    }

    /// <summary>
    /// The same method serves the combined layout and the separate asset, so a change to the icon
    /// or number reaches both.
    /// </summary>
    [Asset(ResourceMap.HardCurrencyParticlesController)]
    private static RectNode HardCurrency(out RewardParticlesController emitter) =>
        RewardParticlesController.Layout(out emitter, ResourceMap.Icon_HardCurrency, 9);

    [Asset(ResourceMap.SoftCurrencyParticlesController)]
    private static RectNode SoftCurrency(out RewardParticlesController emitter) =>
        RewardParticlesController.Layout(out emitter, ResourceMap.Icon_SoftCurrency, 12);

    [Asset(ResourceMap.ManagerCurrencyParticlesController)]
    private static RectNode ManagerCurrency(out RewardParticlesController emitter) =>
        RewardParticlesController.Layout(out emitter, ResourceMap.Icon_ManagerCurrency, 9);

    [Asset(ResourceMap.PrestigeParticlesController)]
    private static RectNode Prestige(out RewardParticlesController emitter) =>
        RewardParticlesController.Layout(out emitter, ResourceMap.Icon_PrestigeCurrency, 5);

    [Asset(ResourceMap.SeasonPassPointsController)]
    private static RectNode SeasonPassPoints(out RewardParticlesController emitter) =>
        RewardParticlesController.Layout(out emitter, ResourceMap.Icon_SeasonPassPoints, 7);
}
