/*
 * Carries one mesh corner as an immutable value, compared field by field.
 */
namespace Engine.Rendering;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color32 Color);
