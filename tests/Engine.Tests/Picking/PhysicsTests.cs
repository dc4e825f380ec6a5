/*
 * Checks which boxes a ray along +z reports and in what order, among others that it must miss or
 * ignore.
 */
using Engine.Picking;

namespace Engine.Tests.Picking;

public sealed class PhysicsTests : SteppedTest
{
    [Fact]
    public void ARayFindsTheNearestBoxesOfItsLayersInOrder()
    {
        Box("far", 0, 30);
        Box("middle", 0, 20);
        // The box is 6 long, so once turned it spans x from -1 to 5 and its front is at z = 9.5.
        // The one beside it, unturned, starts at x = 1.5.
        Box("turned into the way", 2, 10).LocalEuler = new Vector3(0, 90, 0);
        Box("beside", 2, 5);
        Box("behind", 0, -10);
        Box("hidden", 0, 6).SetActive(false);
        Box("parked", 0, 7).IsParking = true;
        Box("masked", 0, 8).Layer = 3;
        // Has room for two of the three boxes in the way, so the far one must be dropped although
        // it was added first.
        var hits = new RaycastHit[2];

        var count = Physics.RaycastAll(new Ray(Vector3.Zero, Vector3.UnitZ), hits, layerMask: 1);

        Assert.Equal(["turned into the way", "middle"], hits[..count].Select(hit => hit.Node.Name));
        Assert.Equal(9.5, hits[0].Distance, 1e-4);
    }

    private static Node Box(string name, float x, float z) =>
        Stage.Add(new Node(name).Placed(x, 0, z).With(new BoxCollider(Vector3.Zero, new Vector3(1, 1, 6))));
}
