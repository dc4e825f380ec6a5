/*
 * Draw binds the source texture and draws one large triangle for each chosen pass, or for a plain
 * copy when there is no effect. The caller binds the target and sets the viewport beforehand. A
 * pass is GLSL text that defines effect(uv); its program is built at first use and kept under that
 * text.
 */
using Raylib_cs;

namespace Desktop.Graphics;

/// <summary>Covers the bound target with a texture, seen through one pass of a screen effect.</summary>
internal sealed class Blitter
{
    private const string Copy = "vec4 effect(vec2 uv) { return texture(source, uv); }";

    /// <summary>
    /// Vertices 0, 1 and 2 get places (0,0), (2,0) and (0,2), so positions (-1,-1), (3,-1) and
    /// (-1,3): one triangle that covers the target, with place running from 0 to 1 across it.
    /// </summary>
    private const string VertexShader = """
        out vec2 place;

        void main()
        {
            place = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentPrelude = """
        uniform sampler2D source;
        uniform vec4 frame;
        #define resolution frame.xy
        #define time frame.z
        in vec2 place;
        out vec4 pixel;
        vec4 effect(vec2 uv);
        void main() { pixel = effect(place); }

        """;

    /// <summary>Effects get a time that wraps round, so that it stays precise as a float.</summary>
    private const double TimePeriod = 1000;

    private readonly Dictionary<string, ShaderProgram> _shaders = [];
    /// <summary>
    /// Holds no attributes, but OpenGL's core profile draws nothing without a vertex array bound.
    /// </summary>
    private readonly uint _array = Rlgl.LoadVertexArray();

    /// <summary>A negative <paramref name="passIndex"/> draws every pass in turn.</summary>
    public void Draw(GpuTexture source, Vector2 size, ScreenEffect? effect, int passIndex)
    {
        // Without blending a pass replaces what the target held, transparent pixels included.
        Gl.SetState(blend: false);
        Rlgl.EnableVertexArray(_array);
        source.Bind();
        if (effect is null)
        {
            Draw(Copy, size, null);
            return;
        }

        for (var i = 0; i < effect.Passes.Count; i++)
            if (passIndex < 0 || passIndex == i)
                Draw(effect.Passes[i], size, effect.Values);
    }

    private void Draw(string pass, Vector2 size, ShaderValues? values)
    {
        if (!_shaders.TryGetValue(pass, out var shader))
            _shaders[pass] = shader = new ShaderProgram(VertexShader, FragmentPrelude + pass);
        shader.Use();
        // At 1234.5 seconds the shader sees 234.5.
        shader.Set("frame", new Vector4(size, (float)(Time.UnscaledNow % TimePeriod), 0));
        if (values is not null)
            foreach (var (name, value) in values)
                shader.Set(name, value);
        Rlgl.DrawVertexArray(0, 3);
    }
}
