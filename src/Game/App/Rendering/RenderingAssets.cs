/*
 * Builds the rendering assets in code: the television effect, the renderer with its two features,
 * and the node that carries the grading and shadow components. RendererSetting gives the same
 * television material to the blit feature and to the returned record, so values set through the
 * record show in the picture. ShadowMesh and BlobShadowFeaturesManager both rely on ScaleToSize
 * and only together give a round shadow.
 */
namespace Game.App.Rendering;

/// <summary>
/// In the television shader, p runs from -1 to 1 between the borders in _BordersCS. With an upper
/// edge of 0.9 and a lower one of 0.3, the middle is 0.6 and the reach 0.3, so a screen height of
/// 0.9 gives p.y = 1. The minimum of 0.01 keeps the division valid when the two edges are equal.
/// </summary>
internal static class RenderingAssets
{
    /// <summary>A surveillance feed: a bulging, green-blue picture with scan lines, a rolling band and a red light.</summary>
    private const string Television = """
        uniform vec4 _BordersCS;
        uniform vec4 _Brightness;

        vec4 effect(vec2 uv)
        {
            const vec3 Casing = vec3(0.07, 0.10, 0.17);
            vec2 middle = vec2(0.5, (_BordersCS.x + _BordersCS.y) * 0.5);
            vec2 reach = vec2(0.5, max(_BordersCS.x - _BordersCS.y, 0.01) * 0.5);
            vec2 p = (uv - middle) / reach;
            vec2 bulged = p * (0.97 + 0.045 * dot(p, p));

            vec3 color = texture(source, middle + bulged * reach).rgb;
            color = mix(color, dot(color, vec3(0.299, 0.587, 0.114)) * vec3(0.75, 1.08, 1.02), 0.45);
            float lines = 0.86 + 0.28 * abs(fract(uv.y * 240.0) - 0.5);
            float band = 1.0 + 0.07 * smoothstep(0.8, 1.0, fract(p.y * 0.4 + time * 0.2));
            color *= lines * band * (1.0 - 0.2 * dot(p, p)) * _Brightness.x * 0.64;

            vec2 toWidths = reach * resolution / resolution.x;
            float light = smoothstep(0.02, 0.016, length((p - vec2(-0.8, 0.62)) * toWidths));
            color = mix(color, vec3(0.95, 0.25, 0.22), light * step(0.4, fract(time)));

            float edge = length(max((abs(bulged) - 1.0) * toWidths + 0.07, 0.0));
            return vec4(mix(color, Casing, smoothstep(0.055, 0.068, edge)), 1.0);
        }
        """;

    private const int ShadowSides = 10;
    /// <summary>
    /// The disc is evenly dark out to this fraction of its radius and fades from there to the rim.
    /// </summary>
    private const float ShadowCore = 0.55f;

    /// <summary>What every scene shares: the colour grading and the figures' shadows.</summary>
    public static Node SceneGraphics()
    {
        // Walls and furniture darken a little towards the floor, which makes them stand on it.
        var environment = new ShaderParams
        {
            _HColor = Color.Hex(0xD6D8E8),
            _Height = 0.7f,
            _HGradient = 0.7f,
            _SaturationNear = 1.04f,
        };
        // Items keep the default white tint, so nothing darkens them towards the floor.
        var items = new ShaderParams { _SaturationNear = 1.08f, _BrightnessNear = 1.06f };
        var shadows = new BlobShadowFeaturesManager();
        return new Node("Graphics") { SurvivesSceneLoad = true }
            .With(new GraphicsToolGame(new ShaderParamsSet(items, environment)))
            .With(shadows)
            .With(new BlobShadowTracker(shadows));
    }

    [Asset]
    private static RendererSetting RendererSetting()
    {
        var television = new ScreenEffect(Television);
        // The shader multiplies this by 0.64, which makes a factor of about 1.09.
        television.Values.SetFloat("_Brightness", 1.7f);
        // Source and destination stay at the camera's picture, and the late event lets the effect
        // cover transparent things too.
        var blit = new ColorBlitRendererFeature.SettingsData
        {
            renderPassEvent = RenderPassEvent.AfterRenderingTransparents,
            blitMaterial = television,
        };
        // The order matters: RendererService finds the television effect by its index, 0.
        var renderer = new RendererData(
            new ColorBlitRendererFeature("TV_Effect", blit),
            new UnitsBlobShadowRenderFeature(ShadowMesh(), Material.Transparent)
        );
        return new RendererSetting(renderer, television);
    }

    /// <summary>A soft disc facing -z, stretched so that the manager's uneven scale leaves it round and one size across.</summary>
    private static Mesh ShadowMesh()
    {
        var dark = Color.Hex(0x1E2A47, 0.3f);
        List<Vertex> vertices = [new(Vector3.Zero, -Vector3.UnitZ, dark)];
        List<int> indices = [];
        for (var side = 0; side < ShadowSides; side++)
        {
            // SinCos returns the sine first, so the rim starts at +y and runs towards +x. That
            // order makes the triangles wind to face -z, like their normals.
            var (x, y) = MathF.SinCos(side * MathF.Tau / ShadowSides);
            // The first rim point is (0, 0.5) / (0.75, 0.2) = (0, 2.5); the manager's y scale of
            // 0.2 brings it back to 0.5, half of a shadow of size 1.
            var rim = new Vector3(new Vector2(x, y) / 2 / BlobShadowFeaturesManager.ScaleToSize, 0);
            vertices.Add(new Vertex(rim * ShadowCore, -Vector3.UnitZ, dark));
            vertices.Add(new Vertex(rim, -Vector3.UnitZ, dark.WithAlpha(0)));
            // Vertex 0 is the centre, and each side adds an inner and an outer vertex. Side 0 has
            // 1 and 2, side 9 has 19 and 20, and there the remainder leads next back to 1.
            var (inner, next) = (1 + 2 * side, 1 + 2 * ((side + 1) % ShadowSides));
            // One triangle fills the core, and two fill the fading ring outside it.
            indices.AddRange(0, inner, next, inner, inner + 1, next + 1, inner, next + 1, next);
        }
        return new Mesh([.. vertices], [.. indices]);
    }
}
