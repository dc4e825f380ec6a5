/*
 * Fetches the mesh and the material named in a manager's definition from the preloaded resources
 * and returns them as a pair.
 */
using Engine.Animation;
using Engine.Rendering;
using Game.Progression.Managers;

namespace Game.World.Staff;

internal static class ManagerModels
{
    public static (FigureMesh Mesh, Material Material) LoadModel(this ResourceService resource, Manager manager) =>
        (
            resource.LoadResourcePreloaded<FigureMesh>(manager.Def.MeshName),
            resource.LoadResourcePreloaded<Material>(manager.Def.MaterialName)
        );
}
