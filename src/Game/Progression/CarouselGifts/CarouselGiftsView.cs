using Game.World.Tapping;

namespace Game.Progression.CarouselGifts;

/// <summary>The places of all the gifts in the city. It passes each change on to the gift whose turn it is.</summary>
public sealed class CarouselGiftsView(int floorNumber, params CarouselGiftView[] giftViews) : InteractableView
{
    [Inject]
    private readonly CarouselGiftsController _carouselGiftsController = null!;

    private readonly int _currentFloorNumber = floorNumber;

    public override void NotifyClicked() => _carouselGiftsController.HandleViewClicked();

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var view in giftViews)
            DependencyScope.Game.Inject(view).Init(_currentFloorNumber - 1);
        _carouselGiftsController.GiftStateChanged += HandleGiftStateChanged;
    }

    protected override void OnDestroy() => _carouselGiftsController.GiftStateChanged -= HandleGiftStateChanged;

    private void HandleGiftStateChanged(CarouseGiftState state) =>
        Array.Find(giftViews, view => view.Type == _carouselGiftsController.GiftType)?.UpdateView(state);
}
