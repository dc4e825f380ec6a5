namespace Game.App.Rendering;

/// <summary>Hands the colour grading of what moves and of the building to the world's shader.</summary>
public sealed class GraphicsToolGame(ShaderParamsSet settings) : Component
{
    public static GraphicsToolGame? Instance { get; private set; }

    public static void ApplyShaderParamsSet(ShaderParamsSet set)
    {
        SetShaderParams(set.ItemsShaderParams, "");
        SetShaderParams(set.EnvironmentShaderParams, "Building");
    }

    public static void SetShaderParams(ShaderParams p, string postfix)
    {
        var globals = ShaderValues.Global;
        globals.SetColor("_HColor" + postfix, p.HColor);
        globals.SetFloat("_FogPower" + postfix, p.FogPower);
        globals.SetFloat("_HGradient" + postfix, p.HGradient);
        globals.SetFloat("_Height" + postfix, p.Height);
        globals.SetFloat("_SaturationGlobal" + postfix, p.SaturationNear);
        globals.SetFloat("_BrightnessGlobal" + postfix, p.BrightnessNear);
        globals.SetFloat("_ContrastGlobal" + postfix, p.ContrastNear);
    }

    public void ApplyAll() => ApplyShaderParamsSet(settings);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => ApplyAll();
}
