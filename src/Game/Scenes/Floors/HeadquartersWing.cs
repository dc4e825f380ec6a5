/*
 * Divides the wing into equal rooms, one for each mission location, and furnishes them. Build
 * calls Room, which puts up walls and fittings and then gathers what the room's
 * MissionLocationView needs: the shell and effects from Site, the managers, the recruiter, the
 * television and a street from MissionScene. Enclose has to come before Shell, because it sets the
 * Accent that Shell colours the plot with. The tubes, managers and runners are all counted by
 * places.
 */
using Game.Art.Figures;
using Game.Art.Missions;
using Game.Art.Props;
using Game.Art.Street;
using Game.Progression.Managers;
using Game.World.Missions;
using static Game.Art.Props.Paint;

namespace Game.Scenes.Floors;

/// <summary>Builds the mission rooms, side by side.</summary>
internal static class HeadquartersWing
{
    private const float ScreenX = 2.55f;
    private const float ScreenY = 1.75f;
    private const float ScreenWidth = 2.9f;
    private const float ScreenHeight = ScreenWidth / 2;
    private const float TableX = 2.1f;
    private const float TableZ = 2.7f;
    private const float TubeX = 5.05f;
    private const float DoorX = 4.3f;

    private static readonly Color[] Floors = [Color.Hex(0x5FB8C9), Color.Hex(0xE0B060), Color.Hex(0xB8586B)];

    public static void Build(Site site)
    {
        var rooms = site.Floor.Def.Locations.MissionLocations.Map;
        site.Block(site.Width / 2, Site.Depth / 2, site.Width, Site.Depth);
        foreach (var (i, (id, def)) in rooms.Index())
        {
            // With a width of 21 and three rooms, each is 7 wide and they start at 0, 7 and 14.
            var width = site.Width / rooms.Count;
            site.Root.AddChild(Room(site.Part(id, i * width, width), def.ManagerSlots.Count, i));
        }
    }

    private static Node Room(Site site, int places, int index)
    {
        var color = Floors[index % Floors.Length];
        site.Enclose(color.Darker(.35f), DoorX);
        site.Draw(
            "Fittings",
            m =>
                m.Flooring(color, 3, site.Width, Site.Depth)
                    .At(TableX, TableZ, table => table.BriefingTable(color))
                    .At(ScreenX, Site.BackWall, wall => wall.WallScreen(ScreenY, ScreenWidth, ScreenHeight))
                    .At(ScreenX, Site.BackWall - .4f, desk => desk.ControlDesk(ScreenWidth))
                    .At(4.75f, Site.BackWall, wall => wall.Clock(0, 1.7f).SecurityCamera(.7f))
                    .Repeat(places, (_, i) => m.At(TubeX, TubeZ(i), HeadquartersProps.Teleport))
                    .At(5.3f, 2.3f, corner => corner.Souvenir(index), 90)
                    .At(.65f, .75f, Decor.Plant)
        );

        var indicator = MissionIndicatorView.Create();
        site.Built.AddChild(indicator.Node.Placed(TableX - .5f, 1.4f, -.5f));
        var scene = MissionScene.Build(index, places);
        // ToList makes each figure once; a lazy query would add another set to the room each time
        // it was gone through.
        var managers = Enumerable.Range(0, places).Select(i => Manager(site, i)).ToList();
        return site
            .Root.With(scene.Node)
            .With(
                new MissionLocationView(
                    site.Id,
                    site.Shell(DoorX),
                    site.Effects(),
                    managers,
                    Recruiter(site, index),
                    Television(site),
                    indicator,
                    scene
                )
            );
    }

    /// <summary>
    /// Places run from the back wall forwards, at 5.7, 4.05 and 2.4. The drawn tubes and the
    /// managers' points both take z from here, so they stay in line.
    /// </summary>
    private static float TubeZ(int place) => 5.7f - place * 1.65f;

    private static MissionTeacherView Manager(Site site, int place)
    {
        var tube = site.Point(TubeX, TubeZ(place));
        // Place 0 stands at (1.55, 4.45) and place 1 at (3.1, 4), each turned 25 degrees further
        // than the one before.
        var figure = Figure
            .Create(null, MissionTeacherView.Clips)
            .Placed(TableX - .55f + place * 1.55f, 0, TableZ + 1.75f - place * .45f, 190 + place * 25);
        return site
            .Built.AddChild(figure)
            .Add(new MissionTeacherView(figure, tube, tube.AddChild(MissionEffects.Teleport().Hidden())));
    }

    private static MissionBoosterManView Recruiter(Site site, int index)
    {
        // Both points hang from Root, and Built has no offset from Root, so working.LocalPosition
        // can place the figure beneath Built as it is.
        var (working, inviting) = (site.Point(ScreenX + .75f, 5.75f), site.Point(DoorX - .1f, 1.3f, 205));
        var figure = Figure.Create(FigureMeshes.Whole(Looks.Spy.Person(index)), MissionBoosterManView.Clips);
        return site
            .Built.AddChild(figure.Placed(working.LocalPosition))
            .Add(new MissionBoosterManView(figure, working, inviting));
    }

    private static MissionTvScreenView Television(Site site)
    {
        // The size is that of the WallScreen drawn in Room, 2.9 by 1.45. The node stands
        // ScreenDepth in front of the wall so that the screen's casing doesn't cover the picture.
        var screen = new SpriteRenderer(null, ScreenHeight) { Width = ScreenWidth, FacesCamera = false };
        return site
            .Built.AddChild(
                new Node("Television")
                    .Placed(ScreenX, ScreenY, Site.BackWall - HeadquartersProps.ScreenDepth)
                    .With(screen)
            )
            .Add(
                new MissionTvScreenView(
                    screen,
                    [Sprite.Get("Tv_Chase"), Sprite.Get("Tv_Vault"), Sprite.Get("Tv_Drop")],
                    Sprite.Get("Tv_Completed"),
                    Sprite.Get("Tv_Search")
                )
            );
    }
}
