using Definitions.Currencies;
using Game.Progression.Offline;
using IntegerMath;

namespace Game.Tests.Progression;

internal static class GiftPayments
{
    /// <summary>The wallet's changes from now on, less the students' fees, which are far below a minute's income.</summary>
    public static List<(string, GameInteger)> RecordGifts(this TestGame game)
    {
        var largestFee = game.Get<OfflineIncomeController>().CalculateOfflineIncome(.5f);
        List<(string, GameInteger)> payments = [];
        game.Wallet.ValueChanged += (currencyId, change) =>
        {
            if (currencyId != CurrencyIds.Soft || change < 0 || change > largestFee)
                payments.Add((currencyId, change));
        };
        return payments;
    }
}
