/*
 * Pairs the grading for items with the one for the building around them.
 */
namespace Game.App.Rendering;

public sealed record ShaderParamsSet(ShaderParams itemsShaderParams, ShaderParams environmentShaderParams);
