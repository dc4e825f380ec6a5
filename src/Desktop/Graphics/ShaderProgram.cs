using Raylib_cs;

namespace Desktop.Graphics;

internal sealed unsafe class ShaderProgram : IDisposable
{
    private const string Version = "#version 330\n";

    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string vertex, string fragment)
    {
        _shader = Raylib.LoadShaderFromMemory(Version + vertex, Version + fragment);
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new StartFailure("The graphics driver refused one of the game's shaders.");
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, Vector4 value) => Set(name, &value, 1);

    /// <summary>Sets an array of four vec4.</summary>
    public void Set(string name, Matrix4x4 value) => Set(name, &value, 4);

    public void Dispose() => Raylib.UnloadShader(_shader);

    private void Set(string name, void* vectors, int count)
    {
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        Rlgl.SetUniform(location, vectors, (int)ShaderUniformDataType.Vec4, count);
    }
}
