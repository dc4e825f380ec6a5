/*
 * Lays out figures in rows for still previews, without a running game. Each situation builds a
 * sequence of figures and hands it to Parade, which adds ground, camera and places. The sequences
 * are lazy: a figure is created only when Parade's node takes in its children, so whatever the
 * creation needs must be set up before that.
 */
using Engine.Animation;
using Engine.Assets;
using Game.Art.Figures;
using Game.Art.Meshes;
using GameLogic.Utils.Enums;
using Playtest.Shots;

namespace Playtest.Situations;

internal static class FigureSituations
{
    /// <summary>The eight student grades, the staff and some passers-by.</summary>
    [Situation]
    private static Node Cast()
    {
        // The first argument runs through 1 to 8 twice and the second cycles through 1 to 3, so
        // the two rounds differ: i = 0 gives (1, 1) and i = 8 gives (1, 3).
        var students = Enumerable.Range(0, 16).Select(i => Looks.Student(i % 8 + 1, i % 3 + 1).Person(i));
        Look[] staff =
        [
            Looks.Teacher,
            Looks.Coach,
            Looks.Sergeant,
            Looks.Scientist,
            Looks.Cook,
            Looks.Watchman,
            Looks.Clerk,
            Looks.Spy,
        ];
        // 16 students, 8 staff and 8 pedestrians make 32 figures, which fill five rows of six and
        // two places of a sixth.
        var looks = students.Concat(staff).Concat(Enumerable.Range(0, 8).Select(Looks.Pedestrian));
        return Parade(looks.Select(look => Figure.Create(look)), yaw: 195);
    }

    [Situation]
    private static Node ManagerFigures() =>
        Parade(ManagerLooks.Women.Concat(ManagerLooks.Men).Select(look => Figure.Create(look)), yaw: 195);

    /// <summary>Every clip, with the items it is usually played with.</summary>
    [Situation]
    private static Node Clips()
    {
        // Keyed by clip name; a clip without an entry is played with nothing added. The item's
        // name gets the prefix "Item" on lookup, so "Pen" fetches the template "ItemPen".
        var items = new Dictionary<string, (BodyPartType Part, string Item)>
        {
            ["SitsWrite"] = (BodyPartType.RightHand, "Pen"),
            ["Eat"] = (BodyPartType.RightHand, "Fork"),
            ["Drink"] = (BodyPartType.RightHand, "Can"),
            ["ShootSingle"] = (BodyPartType.RightHand, "Gun"),
            ["ShootBurst"] = (BodyPartType.RightHand, "Rifle"),
            ["ShootBurstFromTheHip"] = (BodyPartType.RightHand, "Rifle"),
            ["Boxing"] = (BodyPartType.RightHand, "Glove"),
            ["RunVr"] = (BodyPartType.Head, "VR"),
            ["CompWorking"] = (BodyPartType.Head, "Headset"),
            ["MotoRacing"] = (BodyPartType.Head, "Helmet"),
            ["LookAt"] = (BodyPartType.Head, "Hat"),
        };
        // Has to run before Parade walks the sequence below, because creating a figure looks its
        // item up in the catalog.
        AssetCatalog.AddAll(typeof(Figure).Assembly);
        var figures = FigureClips.All.Select(
            (clip, i) =>
            {
                var figure = Figure.Create(Looks.Student(i % 4 + 1, 1).Person(i));
                figure.Require<Animator>().Play(clip.Name, .3f);
                // Stops the animator on the pose just chosen, so the picture does not depend on
                // when it is taken.
                figure.Require<Animator>().Speed = 0;
                if (items.TryGetValue(clip.Name, out var held))
                    AssetCatalog
                        .Get<Template>($"Item{held.Item}")
                        .Instantiate(figure.Require<FigureRenderer>().AddPivot(held.Part));
                return figure;
            }
        );
        return Parade(figures, yaw: 160);
    }

    /// <summary>
    /// Column i % 6 and row i / 6 are centred on the origin: figure 0 stands at x = -4.375, z =
    /// 7.75. The parent node is turned by cameraYaw, so each figure takes that off its own yaw: 195
    /// becomes 160 locally and is 195 again in the scene.
    /// </summary>
    private static Node Parade(IEnumerable<Node> figures, float yaw)
    {
        const int columns = 6;
        const float cameraYaw = 35;
        var ground = new MeshBuilder().Tile(Color.Hex(0xE9DFC8), 0, 0, 0, 60, 60).Build();
        return new Node().With(
            new Node().With(new MeshRenderer(ground)),
            Preview.CameraOn(Vector3.UnitY, 9.5f),
            new Node()
                .Placed(0, 0, 0, cameraYaw)
                .With(
                    figures.Select(
                        (figure, i) =>
                            figure.Placed((i % columns - 2.5f) * 1.75f, 0, (2.5f - i / columns) * 3.1f, yaw - cameraYaw)
                    )
                )
        );
    }
}
