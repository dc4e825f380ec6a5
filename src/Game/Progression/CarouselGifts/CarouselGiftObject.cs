namespace Game.Progression.CarouselGifts;

/// <summary>The look that stands for one kind of gift.</summary>
public sealed record CarouselGiftObject(CarouselGiftType Type, Node Object);
