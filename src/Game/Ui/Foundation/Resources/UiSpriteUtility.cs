namespace Game.Ui.Foundation.Resources;

public static class UiSpriteUtility
{
    /// <summary>The tag that puts the currency's icon inside a label's text.</summary>
    public static string GetSpriteNameById(string? currencyId) =>
        currencyId switch
        {
            CurrencyIds.Hard => $"<sprite name={ResourceMap.Icon_HardCurrency}>",
            CurrencyIds.Manager => $"<sprite name={ResourceMap.Icon_ManagerCurrency}>",
            _ => $"<sprite name={ResourceMap.Icon_SoftCurrency}>",
        };
}
