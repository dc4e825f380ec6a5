namespace Engine.Rendering;

/// <summary>Named inputs of a shader. A float is kept in x.</summary>
public sealed class ShaderValues
{
    private readonly Dictionary<string, Vector4> _values = [];

    /// <summary>Read by the world's shader, which names what it takes. They last until they are set again.</summary>
    public static ShaderValues Global { get; } = new();

    /// <summary>Goes up whenever a value is set.</summary>
    public int Version { get; private set; }

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public void SetColor(string name, Color color) => SetVector(name, new Vector4(color.R, color.G, color.B, color.A));

    public void SetVector(string name, Vector4 value)
    {
        _values[name] = value;
        Version++;
    }

    public Vector4 Get(string name, Vector4 fallback = default) => _values.GetValueOrDefault(name, fallback);

    public Dictionary<string, Vector4>.Enumerator GetEnumerator() => _values.GetEnumerator();

    internal void Clear() => _values.Clear();
}
