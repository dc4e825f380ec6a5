namespace Game.Ui.Foundation.RewardFlights;

public sealed partial class MultiRewardParticlesController
{
    public static Template Template { get; } = new(nameof(MultiRewardParticlesController), Layout);

    [Asset]
    private static RectNode Layout()
    {
        var flight = new MultiRewardParticlesController();
        return Kit.Box(
                0,
                0,
                RewardParticlesController.Layout(out flight._hardRewardParticles, "Icon_HardCurrency", 9),
                RewardParticlesController.Layout(out flight._softRewardParticles, "Icon_SoftCurrency", 12),
                RewardParticlesController.Layout(out flight._managerRewardParticles, "Icon_ManagerCurrency", 9),
                RewardParticlesController.Layout(out flight._prestigeRewardParticles, "Icon_PrestigeCurrency", 5),
                RewardParticlesController.Layout(
                    out flight._seasonPassPointsRewardParticles,
                    "Icon_SeasonPassPoints",
                    7
                )
            )
            .With(flight);
    }
}
