/*
 * Gathers the gifts in one list, which can mix the subclasses and starts empty.
 */
namespace Definitions.CarouselGifts;

public sealed class CarouselGiftsDef
{
    public List<CarouselGiftDef> List { get; set; } = [];
}
