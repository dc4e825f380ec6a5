using Engine.Animation;

namespace Game.World.Baking;

/// <summary>Draws a figure in the baked frame that its property block and the frame clock select.</summary>
/// <param name="frames">For each frame, the matrix of each bone.</param>
public sealed class BakedFigureRenderer(FigureMesh figure, IReadOnlyList<Matrix4x4[]> frames) : Renderer
{
    /// <summary>The clip's start frame, end frame, frame count and duration.</summary>
    public const string AnimSelector = "_AnimSelector";

    /// <summary>Seconds added to the clock.</summary>
    public const string AnimOffset = "_AnimOffset";

    private const float Reach = 2.5f;

    public ShaderValues? PropertyBlock { get; set; }

    public int Frame =>
        PropertyBlock?.Get(AnimSelector) is { W: > 0 } clip
            ? (int)clip.X + FrameIndex(Time.Now + PropertyBlock.Get(AnimOffset).X, clip.W, (int)clip.Z)
            : 0;

    /// <summary>All figures share one clock, so a clip may be joined at any of its frames.</summary>
    public static int FrameIndex(double time, float duration, int frameCount) =>
        (int)Math.Ceiling(time / duration % 1 * (frameCount - 1));

    public override void Collect(DrawList list)
    {
        if (!list.Sees(Node.Position, Reach * Node.WorldScale.Y))
            return;
        var bones = frames[Frame];
        foreach (var (bone, mesh, tint) in figure.Parts)
            list.Add(mesh, Material.Lit, bones[bone] * Node.WorldMatrix, tint);
    }
}
