/*
 * Holds the renderer together with the television material, through which the effect's values are
 * changed while it runs.
 */
namespace Game.App.Rendering;

public sealed record RendererSetting(RendererData RendererData, ScreenEffect MissionTVMaterial);
