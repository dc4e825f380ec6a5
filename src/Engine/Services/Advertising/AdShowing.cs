namespace Engine.Services.Advertising;

/// <summary>The advertisement on screen: it ends by itself when its countdown runs out.</summary>
public sealed class AdShowing
{
    internal AdShowing(AdFormat format, AdInfo ad)
    {
        Format = format;
        Ad = ad;
        SecondsLeft = format.Seconds;
    }

    public AdFormat Format { get; }
    public AdInfo Ad { get; }
    public float SecondsLeft { get; private set; }

    public void Click() => Format.NotifyClicked(Ad);

    /// <summary>Ends the show early, without a reward.</summary>
    public void Close() => Format.End(this, watched: false);

    internal void Advance(float seconds)
    {
        SecondsLeft = Math.Max(0, SecondsLeft - seconds);
        if (SecondsLeft == 0)
            Format.End(this, watched: true);
    }
}
