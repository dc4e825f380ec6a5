/*
 * Builds two versions of the same notice, which differ only in the picture they pass to Notice.
 * Both fill the same fields, except that the floor image and label exist only in the version for
 * another floor.
 */
namespace Game.Ui.Locations.Managers;

public sealed partial class DialogManagerIsOnMission
{
    /// <summary>
    /// Leaves _imageFloor and _labelFloor null, which the logic allows for.
    /// </summary>
    [Asset]
    private static RectNode Layout() =>
        WireScreen<DialogManagerIsOnMission>(v => [v.Notice(Kit.Showpiece("Icon_Mission"))]);

    [Asset(ResourceMap.DialogManagerIsOnMissionAtAnotherFloor)]
    private static RectNode AnotherFloorLayout() =>
        WireScreen<DialogManagerIsOnMission>(v =>
            [v.Notice(Kit.Column(10, Kit.Icon(out v._imageFloor, 320), Kit.Heading(out v._labelFloor, 68)))]
        );

    /// <summary>
    /// The description and the continue button get no text here because BuildView chooses it by
    /// floor.
    /// </summary>
    private RectNode Notice(RectNode picture) =>
        Kit.Popup(
            out _container,
            Kit.TitleBar(Kit.Title("LocationManager_OnMission")),
            picture,
            Kit.Body(out _labelDescription, 56),
            Kit.Row(
                40,
                Kit.TextButton(out _widgetCancelButton, ButtonStyle.Red, "DialogManagerIsOnMission_Cancel"),
                Kit.Button(out _widgetContinueButton, ButtonStyle.Green, Kit.ButtonWidth, Kit.Figure(out _labelButton))
                    .Named("ContinueButton")
            )
        );
}
