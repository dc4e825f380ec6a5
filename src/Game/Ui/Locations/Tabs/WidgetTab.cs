namespace Game.Ui.Locations.Tabs;

/// <summary>One page of a dialog with tabs.</summary>
public abstract class WidgetTab : Widget
{
    public virtual void BuildView(int tabIndex, Action onCloseDialog) { }

    public new virtual void SetActive(bool active) => base.SetActive(active);
}
