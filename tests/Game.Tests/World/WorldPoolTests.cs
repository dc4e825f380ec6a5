using Definitions;
using Game.World.Characters;
using Game.World.Preloading;
using Game.World.Students;

namespace Game.Tests.World;

public sealed class WorldPoolTests
{
    [Fact]
    public void ASecondStudentStreamIsRefusedAndTheFirstKeepsItsPool()
    {
        using var game = QuietSchool.Start();
        var stream = Stage.Find<StudentsStreamView>()!;

        game.AllowErrors = true;
        var second = Stage.Add(StudentsStreamView.Create(Vector3.Zero, Vector3.Zero, Vector3.Zero, Vector3.Zero));
        game.Step();
        Assert.Equal(
            "Pool has been created already! Name: Students",
            game.Errors.First(error => error.Exception is InvalidOperationException).Exception!.Message
        );
        var errors = game.Errors.Count;
        // The refused view has no pool of its own to destroy, and must leave the first one alone.
        second.Destroy();
        game.Step();
        Assert.Equal(errors, game.Errors.Count);
        Assert.Equal(
            "Pool has not been created yet! Name: Pedestrians_",
            Assert.Throws<InvalidOperationException>(() => PoolsUtility.DestroyPool("Pedestrians_")).Message
        );

        Assert.Contains(game.Stream.SpawnStudent("Grade_1"), stream.AliveStudents);
    }

    [Fact]
    public void LooksSharedByGradesManagersAndBoxesArePreloadedOnce()
    {
        using var game = TestGame.Start(new TestGameOptions { Definitions = ShareLooks });
        var (defs, floor) = (game.Defs, game.Floor);

        var meshes = GameResourcesCollector.GetMeshResourcesNames(defs, floor);
        var materials = GameResourcesCollector.GetMaterialResourcesNames(defs, floor);

        Assert.Equal(meshes.Distinct(), meshes);
        Assert.Equal(materials.Distinct(), materials);
        Assert.Contains(defs.LootBoxes.Map.Values.First().CarMaterial, materials);
        Assert.True(game.IsLoaded);
    }

    private static void ShareLooks(DefinitionsHolder defs)
    {
        var grades = defs.Characters.Grades.Map.Values.ToList();
        grades[1].Meshes.Add(grades[0].Meshes[0]);
        var managers = defs.Managers.Map.Values.ToList();
        managers[1].MaterialName = managers[0].MaterialName;
        // A manager dressed like a student is listed once, or the preload would refuse the list.
        managers[2].MaterialName = grades[0].Meshes[0].Material;
        var boxes = defs.LootBoxes.Map.Values.ToList();
        boxes[1].CarMaterial = boxes[0].CarMaterial;
    }
}
