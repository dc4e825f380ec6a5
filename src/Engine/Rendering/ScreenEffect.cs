namespace Engine.Rendering;

/// <summary>
/// The material of a full-screen blit. Each pass is GLSL that defines <c>vec4 effect(vec2 uv)</c> and may read
/// <c>source</c>, <c>resolution</c>, <c>time</c> and, as vec4 uniforms, any of <see cref="Values"/>.
/// </summary>
public sealed class ScreenEffect(params string[] passes)
{
    public IReadOnlyList<string> Passes => passes;
    public ShaderValues Values { get; } = new();
}
