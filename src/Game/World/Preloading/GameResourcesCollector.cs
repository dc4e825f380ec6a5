namespace Game.World.Preloading;

/// <summary>Lists what the game scene needs preloaded, so that nothing is loaded while students walk.</summary>
public static class GameResourcesCollector
{
    public static string[] GetGameResourcesNames(DefinitionsHolder holder, FloorService floor) =>
        [
            ResourceMap.Student,
            ResourceMap.Cat_Prefab,
            ResourceMap.Cat_Pedestrian,
            ResourceMap.Pedestrian,
            ResourceMap.SpriteReviewBubble,
            ResourceMap.SpriteSlotProcessing,
            ResourceMap.SpriteStudentReaction,
            ResourceMap.SpritePromotion,
            ResourceMap.SpritePromotionProcessing,
            ResourceMap.MultiRewardParticlesController,
            ResourceMap.MoneyEffect,
            .. holder.Cars.Cars.Select(car => car.PrefabId),
            .. floor.Def.GiftsLottery.Suitcases.Values.SelectMany(suitcase =>
                (string[])[suitcase.PrefabId, suitcase.OpenedPrefabId]
            ),
            .. holder
                .HardTutorials.Mentors.Values.SelectMany(mentor => mentor.Reactions.Values)
                .Select(reaction => reaction.PrefabId)
                .Distinct(),
        ];

    public static string[] GetMeshResourcesNames(DefinitionsHolder holder, FloorService floor) =>
        [
            .. GradeMeshes(holder).Select(mesh => mesh.ResourceName).Distinct(),
            .. holder.Managers.Map.Values.Select(manager => manager.MeshName),
        ];

    public static string[] GetMaterialResourcesNames(DefinitionsHolder holder, FloorService floor) =>
        [
            .. GradeMeshes(holder)
                .Select(mesh => mesh.Material)
                .Union(holder.Managers.Map.Values.Select(manager => manager.MaterialName))
                .Union(holder.LootBoxes.Map.Values.Select(box => box.CarMaterial)),
        ];

    public static string[] GetStudentLocationItemsNames(FloorService floor)
    {
        var rooms = floor.Def.Locations;
        StudentInteractionDef[] interactions =
        [
            .. floor.Def.Students.Interactions.Values,
            .. rooms.CanteenLocations.Map.Values.Select(canteen => canteen.InteractionDef),
            .. rooms.VendingMachineLocations.Map.Values.Select(machine => machine.InteractionDef),
            .. rooms.DormitoryLocations.Map.Values.SelectMany(dormitory =>
                dormitory.SleepAnimations.Concat(dormitory.Blocks.Select(block => block.Interaction))
            ),
        ];
        return
        [
            .. interactions
                .SelectMany(interaction => interaction.Items ?? [])
                .Select(item => item.Value.Prefab)
                .Distinct(),
        ];
    }

    private static IEnumerable<GradeMeshDef> GradeMeshes(DefinitionsHolder holder) =>
        holder.Characters.Grades.Map.Values.SelectMany(grade => grade.Meshes);
}
