namespace State;

public sealed class OfflineState
{
    public int AdditionalMinutesInOffline;
}
