/*
 * Lets the actions of a ButtonConfig be set in a chain. Every setter goes through Changed, which
 * alters the given config and returns that same object, so a shared config changes for all its
 * users.
 */
namespace Game.Ui.Foundation.Buttons;

public static class ButtonConfigExtensions
{
    extension(ButtonConfig config)
    {
        public ButtonConfig SetActiveClick(Action? activeClick) =>
            config.Changed(() => config.ActiveClick = activeClick);

        public ButtonConfig SetInactiveClick(Action? inactiveClick) =>
            config.Changed(() => config.InactiveClick = inactiveClick);

        public ButtonConfig SetPointerDown(Action? pointerDown) =>
            config.Changed(() => config.PointerDown = pointerDown);

        public ButtonConfig SetPointerUp(Action? pointerUp) => config.Changed(() => config.PointerUp = pointerUp);

        private ButtonConfig Changed(Action change)
        {
            change();
            return config;
        }
    }
}
