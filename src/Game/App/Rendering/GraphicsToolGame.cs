/*
 * Writes two colour gradings into the global shader values, where the names keep them apart: items
 * use the plain names, the environment the same names with "Building" added. The component applies
 * its own set when it starts, and ApplyShaderParamsSet can put another in its place without an
 * instance.
 */
namespace Game.App.Rendering;

/// <summary>Hands the colour grading of what moves and of the building to the world's shader.</summary>
public sealed class GraphicsToolGame(ShaderParamsSet settings) : Component
{
    private readonly ShaderParamsSet _settings = settings;

    public static GraphicsToolGame? Instance { get; private set; }

    public static void ApplyShaderParamsSet(ShaderParamsSet set)
    {
        SetShaderParams(set.itemsShaderParams, "");
        SetShaderParams(set.environmentShaderParams, "Building");
    }

    /// <summary>
    /// With the postfix "Building", _SaturationNear ends up in "_SaturationGlobalBuilding"; the
    /// three Near members change to Global in the shader's names.
    /// </summary>
    public static void SetShaderParams(ShaderParams p, string postfix)
    {
        var globals = ShaderValues.Global;
        globals.SetColor("_HColor" + postfix, p._HColor);
        globals.SetFloat("_FogPower" + postfix, p._fogPower);
        globals.SetFloat("_HGradient" + postfix, p._HGradient);
        globals.SetFloat("_Height" + postfix, p._Height);
        globals.SetFloat("_SaturationGlobal" + postfix, p._SaturationNear);
        globals.SetFloat("_BrightnessGlobal" + postfix, p._BrightnessNear);
        globals.SetFloat("_ContrastGlobal" + postfix, p._ContrastNear);
    }

    public void ApplyAll() => ApplyShaderParamsSet(_settings);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => ApplyAll();
}
