namespace Definitions.Currencies;

public sealed class CurrencyDef
{
    public string Icon { get; set; } = null!;
    public string RewardIcon { get; set; } = null!;
    public Color32 BackgroundColor { get; set; }
}
