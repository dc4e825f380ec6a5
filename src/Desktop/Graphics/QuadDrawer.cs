using Framework.Utilities;
using Raylib_cs;

namespace Desktop.Graphics;

internal sealed unsafe class QuadDrawer
{
    private const int MaxQuadsInDraw = 8192;

    private const string VertexShader = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        uniform vec4 screen;
        out vec2 place;
        out vec4 tint;

        void main()
        {
            place = uv;
            tint = color;
            gl_Position = vec4(position / screen.xy * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentShader = """
        uniform sampler2D picture;
        in vec2 place;
        in vec4 tint;
        out vec4 pixel;
        void main() { pixel = texture(picture, place) * tint; }
        """;

    private readonly ShaderProgram _shader = new(VertexShader, FragmentShader);
    private readonly StreamBuffer<QuadVertex> _vertices = new(MaxQuadsInDraw * 4 * 3);
    private readonly uint _array = Rlgl.LoadVertexArray();

    public QuadDrawer()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[MaxQuadsInDraw * 6];
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        Rlgl.EnableVertexArray(_array);
        Gl.IndexBuffer(indices);
    }

    public void Draw(QuadBatch batch, GpuCache<Texture, GpuTexture> textures)
    {
        Gl.SetState(blend: true);
        _shader.Use();
        _shader.Set("screen", new Vector4(Screen.Size, 0, 0));
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableScissorTest();
        foreach (var run in batch.Runs)
        {
            textures[run.Texture].Bind();
            ClipTo(run.Clip);
            for (var done = 0; done < run.QuadCount; done += MaxQuadsInDraw)
            {
                var quads = Math.Min(MaxQuadsInDraw, run.QuadCount - done);
                var offset = _vertices.Write(batch.Vertices.Slice((run.FirstQuad + done) * 4, quads * 4));
                Gl.FloatAttribute(0, 2, sizeof(QuadVertex), offset);
                Gl.FloatAttribute(1, 2, sizeof(QuadVertex), offset + sizeof(Vector2));
                Gl.ColorAttribute(2, sizeof(QuadVertex), offset + 2 * sizeof(Vector2));
                Rlgl.DrawVertexArrayElements(0, quads * 6, null);
            }
        }
        Rlgl.DisableScissorTest();
    }

    private static void ClipTo(Rect clip)
    {
        var min = Vector2.Round(Vector2.Clamp(clip.Min, Vector2.Zero, Screen.Size));
        Gl.Scissor(Rect.FromCorners(min, Vector2.Round(Vector2.Clamp(clip.Max, min, Screen.Size))));
    }
}
