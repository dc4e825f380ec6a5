/*
 * Lays out the mission panel: a title, a description and one area that holds the manager cards and
 * three blocks. The blocks lie over one another at the same place, and UpdateView shows the one
 * that fits the mission's status. BlocksTop and Height are sums of the parts, used by the dialog
 * for its own height and by the live caption for its position.
 */
using Game.Ui.Locations.Rooms;

namespace Game.Ui.Locations.Missions;

public sealed partial class WidgetMissionLocation
{
    /// <summary>From the top of the panel down to its blocks.</summary>
    internal const float BlocksTop = Kit.TitleHeight + DescriptionHeight + 64;

    /// <summary>How much of the panel is on screen.</summary>
    internal const float Height = BlocksTop + MissionKit.BlockHeight + 50;

    /// <summary>
    /// Used for the picture and in BlocksTop, so the two cannot drift apart.
    /// </summary>
    private const float DescriptionHeight = 150;

    /// <summary>
    /// The mission icon ends at 26 + 116 = 142 and the description starts at 166, which leaves 24
    /// between them. The mission block sits in a layer of its own, and that layer is what
    /// UpdateView switches.
    /// </summary>
    [Asset]
    internal static RectNode Layout(out WidgetMissionLocation view) =>
        Wire(
            out view,
            v =>
                Kit.Sheet(
                    out _,
                    Kit.TitleBar(Kit.Title(out v._labelLocationName).Width(790)),
                    Kit.Picture(
                            "Panel_Card",
                            Kit.Icon("Icon_Mission", 116).Pin(Anchor.Left, 26, 4),
                            Kit.Body(out v._labelMissionDescription, 48).Fill(166, 6, 30, 14).Align(Anchor.Left)
                        )
                        .Sized(RoomKit.InnerWidth, DescriptionHeight),
                    Kit.Box(
                        RoomKit.InnerWidth,
                        MissionKit.BlockHeight,
                        Kit.Row(RoomKit.Spacing).Named("Cards").Pin(Anchor.TopLeft).As(out v._containerCards),
                        Kit.Layer(WidgetMissionBlock.Layout(out v._widgetMissionBlock)).As(out v._goMission),
                        WidgetMissionCompletedBlock.Layout(out v._widgetCompletedBlock),
                        WidgetNextMissionBlock.Layout(out v._widgetNextMissionBlock)
                    )
                )
        );
}
