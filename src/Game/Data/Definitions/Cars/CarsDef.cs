/*
 * Holds the cars and the bounds on the time between them; the list is null until set.
 */
namespace Definitions.Cars;

public sealed class CarsDef
{
    public List<CarDef> Cars { get; set; } = null!;
    public int MinTimeBetweenCars { get; set; }
    public int MaxTimeBetweenCars { get; set; }
}
