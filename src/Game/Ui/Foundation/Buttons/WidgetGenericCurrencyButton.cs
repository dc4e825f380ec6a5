using Game.Ui.Foundation.Formatting;

namespace Game.Ui.Foundation.Buttons;

/// <summary>A button that shows a price. Pressed while inactive, it tells how much is missing.</summary>
public sealed partial class WidgetGenericCurrencyButton : WidgetButton
{
    private Image _imageCurrencyIcon = null!;
    private Label _labelCurrencyAmount = null!;
    private GenericPriceDef _priceDef = null!;
    private Action? _onBeforeShortageShopOpened;

    public void BuildView(GenericPriceDef priceDef, Action onClick, Action? onBeforeShortageShopOpened = null)
    {
        (_priceDef, _onBeforeShortageShopOpened) = (priceDef, onBeforeShortageShopOpened);
        BuildView(ButtonConfig.CreateGreen().SetActiveClick(onClick).SetInactiveClick(HandleClickInactive));
        _imageCurrencyIcon.Sprite = LoadSprite(Defs.Currencies.Currencies[priceDef.CurrencyPrice.CurrencyId].Icon);
        _labelCurrencyAmount.Text = ScientificNotation.ShowPrice(priceDef.CurrencyPrice.Amount);
    }

    private void HandleClickInactive()
    {
        // TODO: DialogResourcesShortage: _viewBuilder.ShowResourcesShortage(_priceDef.CurrencyPrice.CurrencyId, _priceDef.CurrencyPrice.Amount - _inventory.Get(_priceDef.CurrencyPrice.CurrencyId), _onBeforeShortageShopOpened);
    }
}
