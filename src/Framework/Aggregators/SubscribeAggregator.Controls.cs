/*
 * Attaches handlers to the events of UI controls in a way that can be undone later. Each method
 * adds the handler to the control first, then gives AddSubscription a closure that takes the same
 * handler off again, with the control as the key. RemoveSubscription and ClearSubscriptions run
 * these closures.
 */
namespace Framework.Aggregators;

public partial class SubscribeAggregator
{
    public void ListenClick(Button button, Action handler, bool invokeAfterSubscribe = false)
    {
        button.Clicked += handler;
        AddSubscription(button, () => button.Clicked -= handler, handler);
        // Runs after the subscription is recorded, so a handler that throws here can still be
        // detached by ClearSubscriptions.
        if (invokeAfterSubscribe)
            handler();
    }

    public void ListenSlider(Slider slider, Action<float> handler, bool invokeAfterSubscribe = false)
    {
        slider.ValueChanged += handler;
        AddSubscription(slider, () => slider.ValueChanged -= handler, handler);
        // Passes the slider's current value, so the handler can set up its state without waiting
        // for the first change.
        if (invokeAfterSubscribe)
            handler(slider.Value);
    }

    public void ListenToggle(Toggle toggle, Action<bool> handler, bool invokeAfterSubscribe = false)
    {
        toggle.ValueChanged += handler;
        AddSubscription(toggle, () => toggle.ValueChanged -= handler, handler);
        if (invokeAfterSubscribe)
            handler(toggle.IsOn);
    }

    public void ListenDropdown(Dropdown dropdown, Action<int> handler, bool invokeAfterSubscribe = false)
    {
        dropdown.ValueChanged += handler;
        AddSubscription(dropdown, () => dropdown.ValueChanged -= handler, handler);
        if (invokeAfterSubscribe)
            handler(dropdown.Value);
    }

    public void ListenTextInputField(TextField inputField, Action<string> handler, bool invokeAfterSubscribe = false)
    {
        inputField.ValueChanged += handler;
        AddSubscription(inputField, () => inputField.ValueChanged -= handler, handler);
        if (invokeAfterSubscribe)
            handler(inputField.Text);
    }

    /// <summary>
    /// Has no immediate call, so the handler first runs when the view raises ValueChanged.
    /// </summary>
    public void ListenScrollRect(ScrollView scroll, Action<Vector2> handler)
    {
        scroll.ValueChanged += handler;
        AddSubscription(scroll, () => scroll.ValueChanged -= handler, handler);
    }
}
