using Engine.Animation;
using Game.App.Rendering;
using Game.Art.Meshes;

namespace Game.Art.Figures;

/// <summary>Makes animated figures: a node with an <see cref="Animator"/> and a <see cref="FigureRenderer"/>, its origin at the feet.</summary>
public static class Figure
{
    public const string EatingFlag = "Eating";
    public const string DrinkingFlag = "Drinking";

    private const float ShadowSize = 1.05f;

    /// <summary>Plays the clip whose <see cref="AnimationClipName"/> is in "AnimationState" or "State".</summary>
    public static AnimatorController Controller { get; } = CreateController();

    /// <summary>A figure that plays one clip of <see cref="FigureClips"/> until told otherwise, out of step with its neighbours.</summary>
    public static Node Create(Look look, string clip = "Idle")
    {
        var node = Create(FigureMeshes.Whole(look), Controller);
        node.Require<Animator>().Play(clip, Rng.Value);
        return node;
    }

    public static Node Create(FigureMesh? mesh, AnimatorController controller)
    {
        var animator = new Animator(controller);
        return new Node("Figure")
            .With(animator)
            .With(new FigureRenderer(Rig.Skeleton, animator) { Mesh = mesh })
            .With(new BlobShadowCaster(ShadowSize));
    }

    /// <summary>Adds the node under which items on that body part go.</summary>
    public static Node AddPivot(this FigureRenderer figure, BodyPartType part) =>
        part switch
        {
            BodyPartType.Head => figure.AddPivot("Head", Rig.Head, Rig.HeadCenter),
            BodyPartType.RightHand => figure.AddPivot("RightHand", Rig.Forearm(Rig.Right), Rig.Hand(Rig.Right)),
            BodyPartType.LeftHand => figure.AddPivot("LeftHand", Rig.Forearm(Rig.Left), Rig.Hand(Rig.Left)),
            _ => figure.Node.AddChild(new Node("Root")),
        };

    [Asset("Figure")]
    private static Material PlainMaterial() => Material.Lit;

    [AssetFamily]
    private static void StudentMeshes()
    {
        foreach (var grade in Enumerable.Range(1, Looks.StudentGrades))
        {
            foreach (var variant in Enumerable.Range(1, Looks.StudentVariants))
                AssetCatalog.Add(
                    $"Student_{grade}_{variant}",
                    () => FigureMeshes.Costume(Looks.Student(grade, variant))
                );
        }
    }

    private static AnimatorController CreateController()
    {
        var controller = new AnimatorController(FigureClips.All);
        foreach (var clip in Enum.GetValues<AnimationClipName>())
            controller.When("AnimationState", (int)clip, clip.ToString()).When("State", (int)clip, clip.ToString());
        return controller
            .When(EatingFlag, true, "Eat", from: "SitsWrite")
            .When(DrinkingFlag, true, "Drink", from: "LookAt");
    }
}
