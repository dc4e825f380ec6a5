/*
 * Builds the tree of a room's slot card from three faces in one place: the secret back, the
 * invitation to assign and the manager's own card. The view's UpdateView switches on one of them
 * at a time. The first two sit inside one pressable, while the manager's card brings its own
 * button.
 */
namespace Game.Ui.Locations.Managers;

public sealed partial class WidgetLocationCardView
{
    [Asset]
    internal static RectNode Layout(out WidgetLocationCardView view) =>
        Wire(
            out view,
            v =>
            {
                // These two faces are plain return values, not out arguments, so they are stored
                // in the fields first and placed in the box below.
                v._goTopSecretView = ManagerKit.SecretFace(1);
                v._goAddManagerView = Kit.Picture(
                        "CardBackgroundGray",
                        Kit.Icon("RequiredManagerToLocation", 220).Pin(Anchor.Top, 0, -44),
                        ManagerKit.Requirement(out v._imageRequiredSpecialization, 100),
                        Kit.Button(
                                out v._widgetAssignButton,
                                ButtonStyle.Green,
                                280,
                                Kit.Figure("LocationManager_Assign", 42)
                            )
                            .Height(124)
                            .Pin(Anchor.Bottom, 0, 26)
                    )
                    .Fill();
                // The glow's negative fill carries it 70 past the card on each side.
                return Kit.Box(
                    WidgetManagerCard.Width,
                    WidgetManagerCard.Height,
                    Kit.Picture(out v._imageUnderlight, "Glow").Fill(-70).Passive(),
                    Kit.Pressable(
                        out v._managerButton,
                        WidgetManagerCard.Width,
                        WidgetManagerCard.Height,
                        v._goTopSecretView,
                        v._goAddManagerView
                    ),
                    WidgetManagerCard.Layout(out v._widgetManagerCard),
                    Kit.Icon("Icon_Alert", 84).Pin(Anchor.TopLeft, -12, 12).As(out v._goMarker)
                );
            }
        );
}
