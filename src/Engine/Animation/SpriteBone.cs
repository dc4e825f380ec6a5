namespace Engine.Animation;

/// <summary>
/// A bone of a <see cref="SkeletonGraphic"/>. Its sprite's <paramref name="Rect"/> and its <paramref name="Joint"/> are
/// given at rest, from the node's pivot.
/// </summary>
public sealed record SpriteBone(Sprite? Sprite, Rect Rect, Vector2 Joint = default, int Parent = -1);
