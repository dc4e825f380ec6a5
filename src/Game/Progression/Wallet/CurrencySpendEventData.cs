namespace Game.Progression.Wallet;

/// <summary>Where currency was spent and on what, for analytics. The default value reports nothing.</summary>
public readonly record struct CurrencySpendEventData(string Placement, string Item)
{
    public bool ShouldLogEvent { get; init; } = true;
}
