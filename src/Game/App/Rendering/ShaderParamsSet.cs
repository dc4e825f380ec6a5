namespace Game.App.Rendering;

public sealed record ShaderParamsSet(ShaderParams ItemsShaderParams, ShaderParams EnvironmentShaderParams);
