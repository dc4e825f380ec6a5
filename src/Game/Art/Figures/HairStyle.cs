/*
 * Lists the hair styles; Bald stays last because Person uses its value as the number of styles to
 * pick from.
 */
namespace Game.Art.Figures;

public enum HairStyle
{
    Short,
    Quiff,
    Long,
    Bun,
    Ponytail,
    Curly,
    Bald,
}
