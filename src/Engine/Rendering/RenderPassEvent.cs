/*
 * Sets when a pass runs within a camera's drawing; the later moment follows additive meshes too.
 */
namespace Engine.Rendering;

public enum RenderPassEvent
{
    AfterRenderingOpaques,
    AfterRenderingTransparents,
}
