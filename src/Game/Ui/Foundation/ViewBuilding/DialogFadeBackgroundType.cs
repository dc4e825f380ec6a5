namespace Game.Ui.Foundation.ViewBuilding;

/// <summary>Each fade is the template of the same name.</summary>
public enum DialogFadeBackgroundType
{
    None,
    FadeDefault,
    FadeGradient,
}
