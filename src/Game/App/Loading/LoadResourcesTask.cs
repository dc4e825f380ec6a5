/*
 * Preloads the interface's resources first, then what the current floor needs, waiting for one
 * batch before starting the next. The owner passed with a batch decides which later unload removes
 * it, so interface and floor resources can be released separately.
 */
using Engine.Animation;
using Game.World.Preloading;

namespace Game.App.Loading;

public sealed class LoadResourcesTask : BaseTask
{
    [Inject]
    private readonly ResourceService _resources = null!;

    [Inject]
    private readonly UiMaterialService _uiMaterialService = null!;

    [Inject]
    private readonly DefinitionsHolderService _definitionsHolder = null!;

    public override IEnumerator Execute()
    {
        yield return _resources.PreloadResourcesAsync<Sprite>(ResourceMap.SpritesPack, ResourceOwners.UiOwner);
        yield return _resources.PreloadResourcesAsync<Template>(ResourceMap.UiPack, ResourceOwners.UiOwner);
        yield return _resources.PreloadResourcesAsync<Material>(ResourceMap.MaterialsPack, ResourceOwners.UiOwner);

        // Read when the task runs, not in the constructor: LogicLoader holds all its tasks before
        // the first one starts, so an earlier task can still supply these.
        var defs = _definitionsHolder.Defs;
        var floor = DependencyScope.Game.Resolve<FloorService>();
        yield return _resources.PreloadResourcesAsync<Template>(
            GameResourcesCollector.GetGameResourcesNames(defs, floor),
            ResourceOwners.GameSceneOwner
        );
        yield return _resources.PreloadResourcesAsync<Material>(
            GameResourcesCollector.GetMaterialResourcesNames(defs, floor),
            ResourceOwners.GameSceneOwner
        );
        // Unlike the floor's templates and materials, meshes go to the never-unload owner and so
        // stay when the scene's resources are released.
        yield return _resources.PreloadResourcesAsync<FigureMesh>(
            GameResourcesCollector.GetMeshResourcesNames(defs, floor),
            ResourceOwners.NeverUnloadOwner
        );
        yield return _resources.PreloadResourcesAsync<Template>(
            GameResourcesCollector.GetStudentLocationItemsNames(floor),
            ResourceOwners.GameSceneOwner
        );

        // Last, after the material batches above have been loaded.
        yield return _uiMaterialService.InitMaterials();
    }
}
