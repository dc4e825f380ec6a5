/*
 * Describes each floor as rows of named rooms with widths and works out their rectangles on the
 * ground. CorridorAt places a row by its number, Rooms adds up the widths to the left of each
 * room, and AreaOf and EntranceX search that result. The y of a Rect stands for the world's z.
 * Nothing is cached, so each read of Rooms computes the rectangles anew.
 */
using Game.Art.Props.Subjects;
using Game.Art.Street;
using static Game.Art.Props.Paint;

namespace Game.Scenes.Floors;

/// <summary>
/// A floor of the school as rows of rooms, from the street to the back. A corridor runs in front of every row, and a
/// hall down either side of the building joins them.
/// </summary>
/// <param name="Rows">Each row's rooms from left to right: a room's id, or the name of a place that has no definition.</param>
public sealed record FloorPlan(string SceneId, Theme Theme, TownStyle Town, params (string Id, float Width)[][] Rows)
{
    /// <summary>
    /// Two halls of 3 leave 52 for rooms, and each row in All adds up to that, as in 7 + 8 + 8 + 8
    /// + 8 + 5 + 8. Keep the sum when changing a row.
    /// </summary>
    public const float Width = 58;
    /// <summary>
    /// Room for four rows: 4 * (4 + 7.5) = 46.
    /// </summary>
    public const float Depth = 46;
    public const float HallWidth = 3;
    public const float CorridorDepth = 4;
    public const float RoomDepth = 7.5f;
    public const float ForecourtDepth = 6;

    /// <summary>
    /// Each plan needs a room of this name, because EntranceX looks it up and throws without it.
    /// </summary>
    public const string Registry = "Registry";
    public const string Hall = "Hall";
    public const string Office = "Office";
    public const string Hatch = "Hatch";
    public const string Headquarters = "Headquarters";

    /// <summary>
    /// Scenes are looked up here by SceneId, first match first. GameScene_2 has the rows of
    /// GameScene with their rooms in reverse order, so a change to one usually calls for the same
    /// in the other.
    /// </summary>
    public static readonly IReadOnlyList<FloorPlan> All =
    [
        new(
            "GameScene",
            new(
                "Brick",
                Cream,
                Navy,
                Color.Hex(0xE9E2D2),
                Color.Hex(0x6C9BE0),
                Color.Hex(0xD9745A),
                Color.Hex(0x9CCBF2),
                Color.Hex(0xF5B5CF)
            ),
            TownStyle.Summer,
            [(Office, 7), (Registry, 8), ("Wardrobe", 8), Class(1), Class(2), Vending, Class(3)],
            [(Headquarters, 18), (Hall, 3), CallCenter, Class(4), Exam(1)],
            [Dormitory, Class(5)],
            [Exam(2), Class(7), Class(6), Canteen, (Hatch, 8)]
        ),
        new(
            "GameScene_2",
            new(
                "Field",
                Color.Hex(0xE4F2DC),
                Color.Hex(0x2E6B52),
                Color.Hex(0xEADDBE),
                Color.Hex(0x6DBB94),
                Color.Hex(0xC79A5B),
                Color.Hex(0xA9DDA0),
                Color.Hex(0xF7C29A)
            ),
            TownStyle.Autumn,
            [Class(3), Vending, Class(2), Class(1), ("Wardrobe", 8), (Registry, 8), (Office, 7)],
            [Exam(1), Class(4), CallCenter, (Hall, 3), (Headquarters, 18)],
            [Class(5), Dormitory],
            [(Hatch, 8), Canteen, Class(6), Class(7), Exam(2)]
        ),
        new(
            "GameScene_3",
            new(
                "Elite",
                Color.Hex(0xE3DDF5),
                Color.Hex(0x3B2D66),
                Color.Hex(0x7880AD),
                Color.Hex(0xB8405E),
                Color.Hex(0x3A4273),
                Color.Hex(0xE4E7F5),
                Color.Hex(0xB99BE8)
            ),
            TownStyle.Night,
            [(Headquarters, 18), (Hall, 3), (Office, 7), (Registry, 8), ("Wardrobe", 8), Class(1)],
            [Class(4), Exam(1), Class(3), Vending, Class(2), (Hatch, 8)],
            [CallCenter, Dormitory],
            [Exam(2), Class(7), Class(6), Canteen, Class(5)]
        ),
    ];

    /// <summary>Every room with its ground, in x and z.</summary>
    public IEnumerable<(string Id, Rect Area)> Rooms =>
        Rows.SelectMany(
            (row, r) =>
                row.Select(
                    (room, i) =>
                        (
                            room.Id,
                            new Rect(
                                HallWidth + row.Take(i).Sum(left => left.Width),
                                CorridorAt(r).YMax,
                                room.Width,
                                RoomDepth
                            )
                        )
                )
        );

    /// <summary>The front door is opposite the registry.</summary>
    public float EntranceX => AreaOf(Registry).Center.X;

    /// <summary>
    /// These are computed on each read. Static fields declared down here would still be unset while
    /// All is being initialised, because static initialisers run in the order of the text.
    /// </summary>
    private static (string, float) Vending => ("Vending_01", 5);
    private static (string, float) CallCenter => ("CallCenter", 8);
    private static (string, float) Dormitory => ("Dormitory_01", 44);
    private static (string, float) Canteen => ("Canteen_01", 13);

    /// <summary>
    /// Row 0 has its corridor from 0 to 4 and its rooms from 4 to 11.5, where the corridor of row 1
    /// begins.
    /// </summary>
    public static Rect CorridorAt(int row) => new(0, row * (CorridorDepth + RoomDepth), Width, CorridorDepth);

    /// <summary>
    /// Throws when the plan has no such room, and takes the first one if an id appears twice.
    /// </summary>
    public Rect AreaOf(string id) => Rooms.First(room => room.Id == id).Area;

    /// <summary>
    /// The format pads to two digits, so Class(1) is "Location_01", which has to match the id in
    /// the game data.
    /// </summary>
    private static (string, float) Class(int number) => ($"Location_{number:00}", 8);

    private static (string, float) Exam(int number) => ($"Exam_{number:00}", 15);
}
