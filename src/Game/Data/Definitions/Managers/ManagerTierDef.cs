/*
 * Groups what managers of one tier share: the level and grade ladders, addressed by list position,
 * and the icons and colours to show them with.
 */
namespace Definitions.Managers;

public sealed class ManagerTierDef
{
    public List<ManagerLevelDef> Levels { get; set; } = [];
    public List<ManagerGradeDef> Grades { get; set; } = [];
    public string BackgroundIcon { get; set; } = null!;
    public string PinIcon { get; set; } = null!;
    public string CardsIcon { get; set; } = null!;
    public ColorDef MainColor { get; set; }
    public ColorDef AdditionalColor { get; set; }
    public ColorDef UnderlightColor { get; set; }
}
