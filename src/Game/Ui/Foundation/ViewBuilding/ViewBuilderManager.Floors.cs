/*
 * Opens the floor change dialog and supplies its floor block widgets, either newly created under a
 * pivot or bound from an existing instance with the same four values.
 */
using Game.Ui.Foundation.FloorChange;

namespace Game.Ui.Foundation.ViewBuilding;

public sealed partial class ViewBuilderManager
{
    /// <summary>
    /// The with expression copies the popup presentation and turns off the animation in that copy
    /// only, so other users of Presentation.Popup keep theirs.
    /// </summary>
    public DialogFloorChange ShowFloorChange() =>
        Show<DialogFloorChange>(v => v.BuildView(), Presentation.Popup with { Animation = DialogAnimationType.None });

    public WidgetFloorBlock CreateFloorBlock(
        Widget parent,
        Node pivot,
        string id,
        FloorDef def,
        FloorState state,
        FloorBlockState blockState
    ) => Create<WidgetFloorBlock>(parent, pivot, v => v.BuildView(id, def, state, blockState));

    public WidgetFloorBlock AddInnerView(
        Widget parent,
        WidgetFloorBlock widget,
        string id,
        FloorDef def,
        FloorState state,
        FloorBlockState blockState
    ) => Bind(parent, widget, v => v.BuildView(id, def, state, blockState));
}
