/*
 * Samples clips into matrices at construction and builds figures that play them back. Bake appends
 * a clip's frames to one list and notes its range there, together with the path of the right hand.
 * CreateFigure gives a figure its own hand node and controller, while the matrices are shared
 * between figures.
 */
using Engine.Animation;
using Game.Art.Figures;

namespace Game.World.Baking;

/// <summary>Figure clips sampled once, frame by frame, so that any number of figures can play them without being posed.</summary>
public sealed class FigureBake
{
    /// <summary>
    /// The clips lie here end to end, and their StartFrame and EndFrame are indexes into this list,
    /// so frames must not be removed or reordered.
    /// </summary>
    private readonly List<Matrix4x4[]> _frames = [];
    private readonly List<(BakedClipData Clip, Vector3[] HandPositions, Quaternion[] HandRotations)> _clips = [];

    public FigureBake(params IEnumerable<AnimationClipName> names)
    {
        foreach (var name in names)
            Bake(name);
    }

    /// <summary>A figure that can play the baked clips, with something in its right hand.</summary>
    public BakedAnimationController CreateFigure(FigureMesh mesh, params IEnumerable<Node> held)
    {
        var hand = new Node("RightHand").With(held);
        // Clips are copied because the hand node differs for each figure. The position and
        // rotation arrays are shared by the copies.
        var clips = _clips.ConvertAll(baked =>
            baked.Clip with
            {
                Bones = [new(BodyPartType.RightHand, baked.HandPositions, baked.HandRotations, hand)],
            }
        );
        // The first baked clip becomes the debug clip, so at least one name must have been baked
        // or the index throws.
        return new Node("Figure")
            .With(hand)
            .With(new BakedFigureRenderer(mesh, _frames))
            .Add(new BakedAnimationController(new(clips), clips[0].ClipName));
    }

    private void Bake(AnimationClipName name)
    {
        // The start is read before frames are added, which makes it the index of this clip's first
        // frame.
        var (source, start) = (FigureClips.Get(name.ToString()), _frames.Count);
        var pose = new Pose(Rig.Skeleton.BoneCount);
        // A clip of 1.5 seconds gives 90 frames, sampled from 0 to 89/60 of a second.
        for (var frame = 0; frame < MathF.Round(source.Length * BakedAnimationController.FramesPerSecond); frame++)
        {
            // Solve writes into the array it is given, so each frame needs a new one.
            _frames.Add(new Matrix4x4[Rig.Skeleton.BoneCount]);
            pose.Sample(source, frame / BakedAnimationController.FramesPerSecond);
            Rig.Skeleton.Solve(pose, Matrix4x4.Identity, _frames[^1]);
        }

        // Slicing from start makes index 0 of the hand path the clip's first frame, as UpdateBones
        // expects.
        var forearm = _frames[start..].ConvertAll(bones => bones[Rig.Forearm(Rig.Right)]);
        _clips.Add(
            (
                new(name, start, _frames.Count, source.Loop, []),
                [.. forearm.Select(bone => Vector3.Transform(Rig.Hand(Rig.Right), bone))],
                [.. forearm.Select(Quaternion.CreateFromRotationMatrix)]
            )
        );
    }
}
