/*
 * Makes tweens that move, scale and turn nodes or change a camera's view. Each call builds a tween
 * that enters the runner's list by itself, so the result need only be kept to configure, sequence
 * or end it. The start value is read when the tween first plays, not at the call, so after a delay
 * or in a sequence it sets out from wherever the property is by then. The target lets KillAll and
 * CompleteAll find the tween.
 */
namespace Engine.Tweens;

/// <summary>Tweens of nodes and cameras; each has its node or camera as its target.</summary>
public static class SceneTweens
{
    extension(Node node)
    {
        // An earlier tween of the same property is not ended by this: both go on writing it, so
        // kill the first one if only the new one should count.
        public Tween TweenPosition(Vector3 end, float duration) =>
            Tween.To(node, () => node.Position, value => node.Position = value, end, duration);

        public Tween TweenLocalPosition(Vector3 end, float duration) =>
            Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, end, duration);

        public Tween TweenScale(Vector3 end, float duration) =>
            Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, end, duration);

        public Tween TweenScale(float end, float duration) => node.TweenScale(new Vector3(end), duration);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotation(Quaternion end, float duration) =>
            new ValueTween<Quaternion>(
                node,
                duration,
                () => node.Rotation,
                (start, t) => node.Rotation = Quaternion.Slerp(start, end, t)
            );

        // Only the final orientation counts, not the angles: from no rotation, 350 degrees about
        // one axis turns 10 degrees backwards. TweenSpin makes the full turn.
        public Tween TweenRotation(Vector3 euler, float duration) => node.TweenRotation(Maths.Euler(euler), duration);

        // Blends the rotation relative to the parent, so the node still follows its parent's
        // turning meanwhile.
        public Tween TweenLocalRotation(Quaternion end, float duration) =>
            new ValueTween<Quaternion>(
                node,
                duration,
                () => node.LocalRotation,
                (start, t) => node.LocalRotation = Quaternion.Slerp(start, end, t)
            );

        public Tween TweenLocalRotation(Vector3 euler, float duration) =>
            node.TweenLocalRotation(Maths.Euler(euler), duration);

        /// <summary>Turns by the whole of the given degrees about the world's axes, however many turns that is.</summary>
        public Tween TweenSpin(Vector3 degrees, float duration) =>
            new ValueTween<Quaternion>(
                node,
                duration,
                () => node.Rotation,
                (start, t) => node.Rotation = Maths.Euler(degrees * t) * start
            );
    }

    extension(Camera camera)
    {
        public Tween TweenOrthographicSize(float end, float duration) =>
            Tween.To(camera, () => camera.OrthographicSize, value => camera.OrthographicSize = value, end, duration);

        public Tween TweenFieldOfView(float end, float duration) =>
            Tween.To(camera, () => camera.FieldOfView, value => camera.FieldOfView = value, end, duration);
    }
}
