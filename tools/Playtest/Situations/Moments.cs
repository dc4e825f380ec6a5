namespace Playtest.Situations;

internal static class Moments
{
    private const double SettleSeconds = 0.6;

    /// <summary>Lets dialogs finish moving, and gives back the name of the picture to take then.</summary>
    public static string Settled(this TestGame game, string name)
    {
        game.Run(SettleSeconds);
        return name;
    }
}
