/*
 * Builds the garage, the car and its delivery from generated meshes, and defines the clip that
 * brings the car in. Create returns the stage hidden, with the camera pivot, the animator and the
 * paintable renderers already stored on the view, which its show methods rely on. Enter works out
 * each pose from t alone and keeps nothing between frames, so the clip can be replayed or run at
 * another speed.
 */
using Engine.Animation;
using Game.Art.LootBoxes;
using Game.Art.Meshes;

namespace Game.Progression.LootBoxes;

public sealed partial class LootBoxOpeningViewController
{
    /// <summary>The dialog lays out the first card when this has played.</summary>
    public const float EnteringSeconds = 2.95f;

    private static readonly Vector3 FarFromTheCity = new(0, 0, 2000);
    private static readonly Color[] Paints = [Color.Hex(0xB9814F), Color.Hex(0x3F9BE8), Palette.Purple, Palette.Gold];

    internal static Node Create()
    {
        var view = new LootBoxOpeningViewController();
        var front = Part(GarageArt.Axle()).Placed(1.35f, GarageArt.WheelRadius, 0);
        var rear = Part(GarageArt.Axle()).Placed(-1.3f, GarageArt.WheelRadius, 0);
        // The paintwork and the case go through Painted and take the box's colour; their trims are
        // plain parts and keep their own look.
        var body = view.Painted(GarageArt.Paintwork()).With(Part(GarageArt.Trim()));
        var car = new Node("Car").With(body, front, rear);
        var delivery = view.Painted(GarageArt.Case()).With(Part(GarageArt.CaseTrim()));

        view._cameraPivot = new Node("CameraPivot")
        {
            LocalPosition = new(0, 5, -9.5f),
            LocalRotation = Maths.Euler(14, 0, 0),
        };
        view._carAnimator = new Animator(
            new AnimatorController(new AnimationClip(CarEnteringState, EnteringSeconds, Enter))
        );
        return new Node("LootBoxStage")
            .With(Part(GarageArt.Garage()), car, delivery, view._cameraPivot)
            .With(view._carAnimator)
            .With(view)
            .Placed(FarFromTheCity)
            .Hidden();

        // Out of the tunnel, a handbrake turn onto the turntable, and the case hops off the roof.
        void Enter(float t)
        {
            // Squaring makes the car brake as it arrives: when the ramp is halfway, only a quarter
            // of the distance is left.
            var remaining = MathF.Pow(1 - Curve.Ramp(t, 0, .7f), 2);
            var distance = (GarageArt.TunnelDepth + 2) * remaining;
            car.LocalPosition = new(-.9f * Curve.Arc(t, .3f, .7f), 0, distance);
            car.LocalRotation = Maths.Euler(0, Curve.Keys(t, (.3f, 90), (.62f, 22), (.75f, 32)), 0);
            body.LocalRotation = Maths.Euler(-6 * Curve.Arc(t, .4f, .75f), 0, 0);
            // Distance divided by radius is the angle in radians that a wheel rolls without
            // slipping. It reaches zero together with the distance, so the wheels stop with the
            // car.
            front.LocalRotation = rear.LocalRotation = Quaternion.CreateFromAxisAngle(
                Vector3.UnitZ,
                distance / GarageArt.WheelRadius
            );

            var hop = Curve.Ramp(t, .72f, .95f);
            // As hop goes from 0 to 1, the case comes down from 1.2 to the floor and moves 2.6
            // away from the car's centre, with the arc adding the jump.
            delivery.LocalPosition = new(0, 1.2f * (1 - hop) + 2.2f * Curve.Arc(hop), -2.6f * hop);
            delivery.LocalRotation = Maths.Euler(0, 345 * hop, 0);
            // The lower limit keeps the scale from becoming zero, which would leave a transform
            // that cannot be inverted.
            delivery.LocalScale = new(Math.Max(.001f, Curve.Step(t, .72f, .8f)));
        }
    }

    [AssetFamily]
    private static void CarMaterials()
    {
        // The names follow the positions in Paints, from LootBoxCarMaterial_0 to
        // LootBoxCarMaterial_3, so reordering the colours changes what each name means.
        foreach (var (index, paint) in Paints.Index())
            AssetCatalog.Add($"LootBoxCarMaterial_{index}", () => new Material(paint));
    }

    private static Node Part(MeshBuilder shapes)
    {
        var part = new Node().With(new MeshRenderer(shapes.Build()));
        return shapes.BuildSheer() is { } sheer ? part.With(new MeshRenderer(sheer, Material.Transparent)) : part;
    }

    /// <summary>
    /// Registers the mesh for repainting. A part built with Part alone is not touched by
    /// StartLootBoxOpeningProcess.
    /// </summary>
    private Node Painted(MeshBuilder shapes)
    {
        var part = Part(shapes);
        _painted.Add(part.Require<MeshRenderer>());
        return part;
    }
}
