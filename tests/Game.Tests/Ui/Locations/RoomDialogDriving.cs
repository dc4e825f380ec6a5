using Engine.Ui;
using Game.App.Analytics;
using Game.Simulation.Map;
using Game.Ui.Foundation.BuyButtons;
using Game.World.Dormitories;

namespace Game.Tests.Ui.Locations;

internal static class RoomDialogDriving
{
    private const double SettleSeconds = 1.5;

    /// <summary>A school built up to a room, whose purchases are all affordable and reported.</summary>
    public static TestGameOptions School(string? lastRoomId, double progress = 0) =>
        new()
        {
            Soft = 1_000_000_000_000,
            SendAnalytics = true,
            State = BuiltSchool.UpTo(lastRoomId, progress),
        };

    extension(TestGame game)
    {
        public DormitoryLocationView DormitoryView =>
            (DormitoryLocationView)game.Get<MapController>().ViewsMap[game.Dormitory.Id];

        /// <summary>Waits for dialogs and the camera to come to rest.</summary>
        public void Settle() => game.Run(SettleSeconds);

        public void TapBuy(Component within) => game.Tap(within.Node.GetInChildren<WidgetBuyButton>()!.ButtonRect);

        public void TapBuy<TView>()
            where TView : Component => game.TapBuy(game.View<TView>());

        /// <summary>The spend events so far whose parameters include all these values.</summary>
        public int CountSpends(params string[] values) =>
            game.Analytics.Count(sent =>
                sent.Name == AnalyticsConstants.CurrencySpend && values.All(sent.Parameters.Values.Contains)
            );

        public void AssertCameraOn(Node target)
        {
            game.Settle();
            var onScreen = Camera.Main!.WorldToScreenPoint(target.Position).Xy();
            Assert.InRange(Vector2.Distance(onScreen, Screen.Size / 2), 0, 5);
        }
    }
}
