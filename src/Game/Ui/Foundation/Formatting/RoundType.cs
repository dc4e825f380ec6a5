namespace Game.Ui.Foundation.Formatting;

public enum RoundType
{
    /// <summary>Cut, so that the player never seems to own more than they do.</summary>
    Possession,
    Math,

    /// <summary>Raised, so that nothing seems cheaper than it is.</summary>
    Price,
}
