/*
 * Drives dialogs through the view builder of a running game and checks their order of appearance,
 * their closing, their input and their reuse. Confirm opens a confirmation whose callback counts
 * in _closings, so a test can tell how many showings have ended, whichever way they were closed.
 * Appearing and hiding take time, so the tests run the game for short spans and inspect the
 * dialogs between the stages.
 */
using Engine.Ui;
using Framework.Aggregators;
using Game.App.Screens;
using Game.Art.UiKit;
using Game.Ui.Foundation.Buttons;
using Game.Ui.Foundation.Pointers;
using Game.Ui.Foundation.Standard;
using Game.Ui.Foundation.ViewBuilding;

namespace Game.Tests.Ui.Foundation;

public sealed class DialogTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();
    private int _closings;

    private ViewBuilderManager Builder => _game.Get<ViewBuilderManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Dialogs_appear_one_after_another_unless_an_error_cuts_in()
    {
        var (first, second, third) = (Confirm(), Confirm(), Confirm());
        _game.Run(0.4);
        // The queue shows in the scales: the first dialog is fully open, the second is under way
        // and the third still waits at 0.
        Assert.Equal((1, true, 0), (first.Node.LocalScale.X, second.AppearAnimationInProcess, third.Node.LocalScale.X));

        Builder.ShowSystemError("Title", "Message", "Button", () => { });
        // The waiting dialog jumps to full size within the call that shows the error, before
        // another frame runs.
        Assert.Equal(1, third.Node.LocalScale.X);
        _game.Run(0.2);
        Assert.False(second.AppearAnimationInProcess);

        _game.Back();
        _game.Run(0.5);
        Assert.True(_game.IsOpen<DialogSystemError>());
        Assert.Equal(0, _closings);
    }

    [Fact]
    public void A_closing_dialog_is_deaf_and_works_again_when_reused()
    {
        for (var showing = 1; showing <= 2; showing++)
        {
            var dialog = Confirm();
            _game.Run(0.4);
            var ok = dialog.Node.GetInChildren<WidgetButton>()!;
            // The first tap starts the closing. The second tap, Back, the direct click and
            // CloseDialog all arrive while the dialog hides and must not count again; IsInited is
            // still true, so the hiding is not over.
            _game.Hand.Tap(ok.RectNode);
            _game.Hand.Tap(ok.RectNode);
            _game.Back();
            ok.FireClick();
            Builder.CloseDialog(dialog);
            Assert.True(dialog.IsInited);

            _game.Run(0.4);
            // Closing a dialog that has already gone must change nothing, so the count equals the
            // round: 1, then 2.
            Builder.CloseDialog(dialog);
            _game.Step();
            Assert.Equal((showing, null), (_closings, Builder.GetTopDialog()));
        }
    }

    [Fact]
    public void A_closing_dialog_takes_no_pointer_input_of_any_kind()
    {
        var dialog = Confirm();
        _game.Run(0.4);
        List<string> heard = [];
        var area = dialog.RectNode.AddChild(Kit.Picture(null).Sized(600, 600));
        area.Add<InputReceiver>()
            .SetData(_game.Get<ProcessAggregator>(), _ => heard.Add("down"), onPointerClick: _ => heard.Add("click"));

        _game.Hand.Tap(area);
        Builder.CloseDialog(dialog);
        _game.Hand.Tap(area);
        area.DestroyNow();

        Assert.Equal(["down", "click"], heard);
    }

    [Fact]
    public void A_held_button_lets_go_when_its_dialog_closes()
    {
        var dialog = Confirm();
        _game.Run(0.4);
        var ok = dialog.Node.GetInChildren<WidgetButton>()!;
        _game.Hand.Press(ok.RectNode.ScreenCenter);
        Assert.True(ok.IsPressed);

        // The press ends inside CloseDialog, with no frame run in between, so the release finds
        // nothing left to click.
        Builder.CloseDialog(dialog);
        Assert.False(ok.IsPressed);
        _game.Hand.Release();
        Assert.Equal(0, _closings);
    }

    [Fact]
    public void Nothing_of_an_earlier_showing_reaches_a_reused_dialog()
    {
        var (appearing, waiting) = (Confirm(), Confirm());
        _game.Run(0.1);
        // One dialog is closed during its appearance and the other while still queued. An
        // animation or queue entry left over from either would disturb the scale or the top dialog
        // checked at the end.
        Builder.CloseDialog(appearing);
        Builder.CloseDialog(waiting);
        _game.Run(0.1);
        Builder.CloseAllDialogsAndScreens();

        var reused = Confirm();
        _game.Run(1);
        Assert.Equal((appearing, 1), (Builder.GetTopDialog(), reused.Node.LocalScale.X));
    }

    [Fact]
    public void Back_a_tap_outside_and_hide_all_close_from_the_top()
    {
        DialogConfirmation[] dialogs = [Confirm(), Confirm(), Confirm(), Confirm()];
        _game.Run(1.2);
        _game.Back();
        _game.Run(0.4);
        _game.Hand.Tap(new Vector2(5, 200));
        _game.Run(0.4);
        // Back took the fourth dialog and the tap outside the third, which leaves the second on
        // top; hiding all accounts for the last two of the four closings.
        Assert.Same(dialogs[1], Builder.GetTopDialog());

        var done = false;
        Builder.HideAllDialogs(() => done = true);
        _game.RunUntil(() => done);
        Assert.Equal((4, null), (_closings, Builder.GetTopDialog()));
    }

    [Fact]
    public void An_inactive_button_changes_its_look_and_its_click()
    {
        var dialog = Confirm();
        List<string> clicks = [];
        var button = Builder.CreateButton(
            dialog,
            dialog.Node,
            ButtonConfig
                .CreateGreen()
                .SetActiveClick(() => clicks.Add("active"))
                .SetInactiveClick(() => clicks.Add("inactive"))
        );
        foreach (var (interactable, sprite) in new[] { (false, "Btn_GreenGray"), (true, "Btn_Green") })
        {
            button.SetInteractable(interactable);
            _game.Tap(button);
            Assert.Equal(sprite, button.Node.GetInChildren<Image>()!.Sprite!.Name);
        }
        Assert.Equal(["inactive", "active"], clicks);
    }

    /// <summary>
    /// Here _closings counts reports: 0.5 s is too short for one, and 2.5 s still gives no second.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(2.5, 1)]
    public void A_long_press_is_reported_once(double seconds, int reports)
    {
        _game.Hold(Builder.ShowLongTapBlockerReceiver(() => _closings++).RectNode, seconds);
        Assert.Equal(reports, _closings);
    }

    [Fact]
    public void A_dialog_scales_in_while_the_game_is_paused_but_waits_for_game_time_to_hide()
    {
        Time.Scale = 0;
        try
        {
            var dialog = Confirm();
            _game.Run(0.4);
            Assert.Equal((1, false), (dialog.Node.LocalScale.X, dialog.AppearAnimationInProcess));

            Builder.CloseDialog(dialog);
            _game.Run(0.4);
            Assert.Equal((true, 1), (dialog.IsInited, dialog.Node.LocalScale.X));

            // Hiding follows scaled time and stood still at 0, so the same 0.4 s that changed
            // nothing before now completes it.
            Time.Scale = 1;
            _game.Run(0.4);
            Assert.False(dialog.IsInited);
        }
        finally
        {
            // The scale is static, so a failed assertion would otherwise leave later tests paused.
            Time.Scale = 1;
        }
    }

    private DialogConfirmation Confirm() => Builder.ShowConfirmation("Header", "Body", () => _closings++);
}
