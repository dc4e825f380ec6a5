/*
 * Dresses a call-themed room by chaining mesh calls on the builder it is given, and keeps no state
 * of its own. Station reads the Finish, so the desk set changes with the grade, while the wall,
 * extras and showpiece are fixed.
 */
using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props.Subjects;

internal sealed class CallCenter : Subject
{
    public override Color Floor => Color.Hex(0x8FA8E8);
    public override Color Accent => Gold;
    public override bool FacesFront => true;

    /// <summary>
    /// The red handset is built around its own origin between Push and Pop. Without the Pop, the
    /// mug added from grade 2 would be placed relative to the handset instead of the desk.
    /// </summary>
    public override MeshBuilder Station(MeshBuilder m, Finish f) =>
        m.Chair(f)
            .Desk(f, 1.5f)
            .Box(f.Soft, -.74f, .6f, .62f, .06f, .55f, .95f)
            .Laptop(Steel, 0, Furniture.DeskTop, .72f)
            .Push(.5f, Furniture.DeskTop, .75f)
            .Taper(Red, 0, 0, 0, .28f, .13f, .26f, .18f, .14f)
            .Box(Red, 0, .15f, 0, .36f, .07f, .1f)
            .Pop()
            .If(f.Grade >= 2, d => d.Mug(Gold, -.48f, Furniture.DeskTop, .6f));

    public override MeshBuilder Wall(MeshBuilder m) => m.WorldMap(Navy, Sky, 0, 1.42f, 3);

    public override MeshBuilder FirstExtra(MeshBuilder m) => m.WaterCooler();

    public override MeshBuilder SecondExtra(MeshBuilder m) => m.Lockers(Grey, 2, 1.2f);

    public override MeshBuilder Showpiece(MeshBuilder m) => m.Palm();
}
