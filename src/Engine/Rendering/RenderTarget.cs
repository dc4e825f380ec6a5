namespace Engine.Rendering;

/// <summary>A temporary target by name or, with no name, whatever the current camera draws into.</summary>
public readonly record struct RenderTarget(string? Name)
{
    public static RenderTarget CameraColor => default;

    public bool IsTemporary => Name is not null;
}
