using Game.Progression.Offline;
using Game.Ui.Foundation.AdButtons;
using Game.Ui.Foundation.Formatting;
using Game.Ui.Foundation.MainScreen;

namespace Game.Ui.Meta.Gifts;

/// <summary>A popup that shows amounts and pays them into the header, whose counters it lifts above the shade.</summary>
public abstract class DialogGiftBase : DialogBase
{
    [Inject]
    protected readonly AnalyticsService _analytics = null!;

    [Inject]
    private readonly OfflineIncomeController _offlineIncomeController = null!;

    [Inject]
    private readonly ScreenGame _screenGame = null!;

    private readonly List<Image> _currencyIcons = [];

    /// <summary>Names the gift in advertisements and analytics.</summary>
    protected abstract string Placement { get; }

    protected void LiftCounters() => _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(true);

    protected GameInteger IncomeOf(TimeSpan time) =>
        _offlineIncomeController.CalculateOfflineIncome((float)time.TotalMinutes);

    protected void ShowAmount(Image icon, Label label, GameInteger amount, string currencyId = CurrencyIds.Soft)
    {
        icon.Sprite = CurrencyIcon(currencyId);
        label.Text = "+" + ScientificNotation.ShowPrice(amount);
        _currencyIcons.Add(icon);
    }

    /// <summary>An advertisement that fails or is cancelled closes the dialog.</summary>
    protected void AddAdsButtons(WidgetAdsButtonsView buttons, string text, Action onWatched) =>
        _viewBuilder.AddInnerView(this, buttons, Placement, text, () => UnlessClosing(onWatched), HandleCloseClicked);

    protected void Receive(Node pivotParticles, GameInteger amount, string currencyId = CurrencyIds.Soft)
    {
        _screenGame.WidgetHeader.PlayCurrencyRewardEffect(pivotParticles.Position, isUiElement: true, currencyId);
        _inventory.Receive(currencyId, amount, new(Placement));
    }

    // Leaving may forfeit the gift, so the second half of a double click must not do it through the backdrop.
    protected override void HandleBackPressed()
    {
        if (!AppearAnimationInProcess)
            base.HandleBackPressed();
    }

    protected override void CustomUninit()
    {
        base.CustomUninit();
        _currencyIcons.ForEach(icon => icon.Sprite = null);
        _currencyIcons.Clear();
        _screenGame.WidgetHeader.SetCurrenciesOverrideSorting(false);
    }

    // The advertisement answers frames later, when the gift may have been taken another way.
    private void UnlessClosing(Action action)
    {
        if (!IsClosing)
            action();
    }
}
