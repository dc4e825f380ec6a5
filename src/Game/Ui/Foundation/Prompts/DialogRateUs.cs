/*
 * Asks the player for a rating and passes the answer to StoreReviewsController. Declining and
 * postponing go through Answer, which reports and closes at once, while confirming waits for the
 * review process.
 */
using Game.Progression.Reviews;

namespace Game.Ui.Foundation.Prompts;

public sealed partial class DialogRateUs : DialogBase
{
    [Inject]
    private readonly StoreReviewsController _storeReviews = null!;

    private Label _labelHeader = null!;
    private WidgetButton _widgetConfirmButton = null!;
    private WidgetButton _widgetDeclineButton = null!;
    private Button _buttonPostpone = null!;

    public void BuildView()
    {
        _labelHeader.Text = _localization.GetLabel("Dialog_RateUs_Header");
        // The dialog stays open until the process calls back, and then closes whatever the result
        // it is given.
        AddButton(
            _widgetConfirmButton,
            () => _storeReviews.StartRateUsProcess(_ => HandleCloseClicked()),
            ButtonStyle.Green
        );
        AddButton(_widgetDeclineButton, () => Answer(_storeReviews.DeclineRateUsProcess), ButtonStyle.Red);
        _subscribeAggregator.ListenClick(_buttonPostpone, () => Answer(_storeReviews.PostponeRateUsProcess));
    }

    // Only an answer tells the game when to ask again.
    protected override void HandleBackPressed() { }

    /// <summary>
    /// Reports the answer first, so it is recorded before the dialog closes.
    /// </summary>
    private void Answer(Action answer)
    {
        answer();
        HandleCloseClicked();
    }
}
