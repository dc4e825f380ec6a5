using Game.Art.Meshes;
using static Game.Art.Props.Paint;

namespace Game.Art.Props;

/// <summary>The furniture of a dormitory room. It faces -z.</summary>
public static class Bedroom
{
    private static readonly Func<MeshBuilder, Finish, MeshBuilder>[] Comforts = [Lamp, Locker, WritingDesk, Television];

    /// <summary>A bed along x with its head at +x.</summary>
    public static MeshBuilder Bed(this MeshBuilder m, Finish f) =>
        m.Shadow(0, 0, 1.9f, 1.05f)
            .If(f.Grade == 0, cot => cot.Legs(f.Frame, 0, 1.65f, .8f, .22f))
            .Box(f.Body, 0, f.Grade == 0 ? .2f : 0, 0, 1.8f, f.Grade == 0 ? .07f : .27f, .95f)
            .Bevel(Cream, 0, .27f, 0, 1.7f, .12f, .88f)
            .Bevel(f.Grade >= 2 ? f.Soft.Lighter(.4f) : Snow, .62f, .38f, 0, .36f, .12f, .62f, .07f)
            .If(f.Grade >= 1, head => head.Bevel(f.Frame, .88f, 0, 0, .1f, .6f + .1f * f.Grade, 1, .04f))
            .If(f.Grade >= 3, foot => foot.Bevel(f.Frame, -.88f, 0, 0, .1f, .52f, 1, .04f))
            .If(
                f.Grade >= 4,
                posts => posts.Repeat(2, (_, i) => posts.Sphere(Gold, .88f, 1.08f, i * .86f - .43f, .1f, 5))
            );

    /// <summary>White, for the material to colour it by who is in the bed.</summary>
    public static MeshBuilder Blanket(this MeshBuilder m) =>
        m.Bevel(Color.White, -.24f, .24f, 0, 1.18f, Furniture.SeatTop - .24f, .98f, .04f);

    public static MeshBuilder Suitcase(this MeshBuilder m) =>
        m.Bevel(Walnut, 0, 0, 0, .5f, .36f, .18f, .04f)
            .Box(Gold, 0, .36f, 0, .18f, .05f, .04f)
            .Mirror(strap => strap.Panel(Pine, .14f, .17f, -.095f, .05f, .32f));

    /// <summary>The n-th of the things a room can be given besides its beds.</summary>
    public static MeshBuilder Comfort(this MeshBuilder m, int n, Finish f) => Comforts[n % Comforts.Length](m, f);

    private static MeshBuilder Lamp(MeshBuilder m, Finish f) =>
        m.At(
            0,
            0,
            lamp =>
                lamp.FloorLamp(f.Grade == 0 ? Cream : f.Soft.Lighter(.3f))
                    .If(f.Grade >= 3, _ => lamp.Torus(Gold, 0, 1.15f, 0, .32f, .035f, 8)),
            scale: .7f + .1f * f.Grade
        );

    private static MeshBuilder Locker(MeshBuilder m, Finish f) =>
        m.Lockers(f.Grade == 0 ? f.Body : f.Soft, f.Grade < 2 ? 1 : 2, 1.1f + .15f * f.Grade)
            .If(f.Grade >= 3, top => top.Hat(f.Body, 0, 1.1f + .15f * f.Grade, 0));

    private static MeshBuilder WritingDesk(MeshBuilder m, Finish f) =>
        m.Push(z: -.7f)
            .Chair(f)
            .Desk(f)
            .Books(-.42f, Furniture.DeskTop, .8f, 1 + f.Grade / 2)
            .If(f.Grade >= 2, d => d.Laptop(Steel, .1f, Furniture.DeskTop, .75f))
            .Pop();

    private static MeshBuilder Television(MeshBuilder m, Finish f)
    {
        float width = .65f + .2f * f.Grade,
            height = width * .6f;
        return m.Shadow(0, 0, 1.3f, .6f)
            .Box(f.Body, 0, 0, 0, 1.2f, .45f, .5f)
            .Box(f.Grade == 4 ? Gold : Ink, 0, .45f, 0, width, height + .1f, f.Grade == 0 ? .4f : .08f)
            .Push(0, .5f, f.Grade == 0 ? -.205f : -.045f)
            .Panel(Sky, 0, height / 2, 0, width - .1f, height)
            .Panel(Green, 0, height / 6, -.004f, width - .1f, height / 3)
            .Dot(Gold, width / 5, height * .7f, -.004f, height / 6)
            .Pop();
    }
}
