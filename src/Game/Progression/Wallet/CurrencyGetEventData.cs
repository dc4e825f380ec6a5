namespace Game.Progression.Wallet;

/// <summary>Where a gain came from, for analytics. The default value reports nothing.</summary>
public readonly record struct CurrencyGetEventData(string Placement)
{
    public bool ShouldLogEvent { get; init; } = true;
}
