using Engine.Tweens;
using Raylib_cs;
using BlendMode = Engine.Rendering.BlendMode;
using Material = Engine.Rendering.Material;
using Mesh = Engine.Rendering.Mesh;

namespace Desktop.Graphics;

/// <summary>Draws instanced meshes. All light is worked out at the vertices, since pixels are what costs.</summary>
internal sealed unsafe class MeshDrawer
{
    private const uint FirstInstanceAttribute = 3;

    private const string VertexShader = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in mat4 world;
        layout(location = 7) in vec4 instanceTint;

        uniform vec4 viewProjection[4];
        uniform vec4 tint;
        uniform vec4 surface;     // lit, opaque, covers what is behind it
        uniform vec4 heightColor;
        uniform vec4 height;      // where the height colour ends, over what distance it fades, fog
        uniform vec4 grade;       // saturation, brightness, contrast

        out vec4 shade;

        const vec3 ToSun = normalize(vec3(-0.16, 0.74, -0.65));
        const vec3 Sun = vec3(0.34, 0.30, 0.22);
        const vec3 Sky = vec3(0.76, 0.785, 0.845);
        const vec3 Ground = vec3(0.66, 0.64, 0.68);
        const vec3 Haze = vec3(0.78, 0.88, 0.97);

        void main()
        {
            vec4 place = world * vec4(position, 1.0);
            vec4 clip = mat4(viewProjection[0], viewProjection[1], viewProjection[2], viewProjection[3]) * place;
            gl_Position = vec4(clip.xy, clip.z * 2.0 - clip.w, clip.w);

            mat3 axes = mat3(world);
            vec3 scales = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
            vec3 facing = normalize(axes * (normal / max(scales, 1e-12)) + vec3(0.0, 1e-9, 0.0));
            vec3 light = mix(Ground, Sky, facing.y * 0.5 + 0.5) + Sun * max(dot(facing, ToSun), 0.0);
            float low = clamp((height.x - place.y) / max(height.y, 1e-4), 0.0, 1.0) * (1.0 - abs(facing.y));

            vec4 base = color * instanceTint * tint;
            vec3 lit = base.rgb * light * mix(vec3(1.0), heightColor.rgb, low * heightColor.a);
            lit = mix(vec3(dot(lit, vec3(0.299, 0.587, 0.114))), lit, grade.x) * grade.y;
            lit = mix((lit - 0.5) * grade.z + 0.5, Haze, clamp(height.z * clip.z / clip.w, 0.0, 1.0));

            float alpha = max(base.a, surface.y);
            shade = vec4(mix(base.rgb, lit, surface.x) * alpha, alpha * surface.z);
        }
        """;

    private const string FragmentShader = """
        in vec4 shade;
        out vec4 pixel;
        void main() { pixel = shade; }
        """;

    private static readonly Grading Items = new("");
    private static readonly Grading Scenery = new("Building");

    private readonly ShaderProgram _shader = new(VertexShader, FragmentShader);
    private readonly StreamBuffer<MeshInstance> _instances = new(1 << 15);
    private (Material?, bool IsScenery) _prepared;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(static mesh => new GpuMesh(mesh));

    public void LookThrough(Matrix4x4 viewProjection)
    {
        _prepared = default;
        _shader.Use();
        _shader.Set("viewProjection", viewProjection);
    }

    public void Draw(Mesh mesh, Material material, ReadOnlySpan<MeshInstance> instances, bool isScenery)
    {
        if (instances.IsEmpty || mesh.TriangleCount == 0)
            return;

        Prepare(material, isScenery, instances[0].IsMirrored);
        var copy = Meshes[mesh];
        copy.Bind();
        while (!instances.IsEmpty)
        {
            var count = Math.Min(instances.Length, _instances.Capacity);
            PointAtInstances(_instances.Write(instances[..count]));
            copy.Draw(count);
            instances = instances[count..];
        }
    }

    private void Prepare(Material material, bool isScenery, bool isMirrored)
    {
        var isOpaque = material.Blend == BlendMode.Opaque;
        Gl.SetState(blend: !isOpaque, testDepth: true, writeDepth: isOpaque, cull: true);
        Rlgl.SetCullFace(isMirrored ? Gl.CullClockwise : Gl.CullCounterClockwise);
        _shader.Use();
        if (_prepared == (material, isScenery))
            return;

        _prepared = (material, isScenery);
        var covers = material.Blend != BlendMode.Additive;
        _shader.Set("tint", new Vector4(material.Tint.R, material.Tint.G, material.Tint.B, material.Tint.A));
        _shader.Set("surface", new Vector4(material.IsLit ? 1 : 0, isOpaque ? 1 : 0, covers ? 1 : 0, 0));
        (isScenery ? Scenery : Items).Apply(_shader);
    }

    private static void PointAtInstances(int offset)
    {
        for (var i = 0; i < sizeof(MeshInstance) / sizeof(Vector4); i++)
        {
            var location = FirstInstanceAttribute + (uint)i;
            Gl.FloatAttribute(location, 4, sizeof(MeshInstance), offset + i * sizeof(Vector4));
            Rlgl.SetVertexAttributeDivisor(location, 1);
        }
    }

    /// <summary>One set of the global shader values. Those that were never set leave the colours alone.</summary>
    private sealed class Grading(string postfix)
    {
        private readonly string _heightColor = "_HColor" + postfix;
        private readonly string _height = "_Height" + postfix;
        private readonly string _gradient = "_HGradient" + postfix;
        private readonly string _fog = "_FogPower" + postfix;
        private readonly string _saturation = "_SaturationGlobal" + postfix;
        private readonly string _brightness = "_BrightnessGlobal" + postfix;
        private readonly string _contrast = "_ContrastGlobal" + postfix;

        public void Apply(ShaderProgram shader)
        {
            shader.Set("heightColor", ShaderValues.Global.Get(_heightColor));
            shader.Set("height", new Vector4(Read(_height, 0), Read(_gradient, 1), Read(_fog, 0), 0));
            shader.Set("grade", new Vector4(Read(_saturation, 1), Read(_brightness, 1), Read(_contrast, 1), 0));
        }

        private static float Read(string name, float fallback) => ShaderValues.Global.Get(name, new(fallback)).X;
    }
}
