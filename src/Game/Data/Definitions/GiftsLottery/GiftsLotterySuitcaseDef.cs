/*
 * Names two prefabs for a suitcase, one of them for its opened look.
 */
namespace Definitions.GiftsLottery;

public sealed class GiftsLotterySuitcaseDef
{
    public string PrefabId { get; set; } = null!;
    public string OpenedPrefabId { get; set; } = null!;
}
