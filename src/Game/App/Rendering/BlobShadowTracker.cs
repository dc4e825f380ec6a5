/*
 * Reuses a growing pool of shadow slots for the casters that pass the camera's tests. They fill
 * the slots from the front, the slots left over are hidden, and the manager then rewrites the
 * matrices. Its batches hold these same slot objects, so only a larger pool calls for Init again.
 */
namespace Game.App.Rendering;

/// <summary>Just before a camera draws, puts a shadow under each caster that it sees.</summary>
internal sealed class BlobShadowTracker(BlobShadowFeaturesManager manager) : Renderer
{
    /// <summary>Clear of rugs and floor markings.</summary>
    private const float Lift = 0.05f;
    private const int SlotsAddedAtOnce = 32;

    private readonly List<BlobShadowData> _slots = [];

    public override void Collect(DrawList list)
    {
        var used = 0;
        foreach (var caster in BlobShadowCaster.All)
        {
            var node = caster.Node;
            if (node.IsParked || !list.Camera.Draws(node.Layer) || !list.Sees(node.Position, caster.Size))
                continue;
            if (used == _slots.Count)
                AddSlots();
            var shadow = _slots[used++];
            shadow.WorldPos = node.Position + Vector3.UnitY * Lift;
            shadow.Size = caster.Size * node.WorldScale.Y;
            shadow.Displaying = true;
        }

        while (used < _slots.Count)
            _slots[used++].Displaying = false;
        manager.Render();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Left in place, the slots would let the next Collect skip AddSlots, and no batches would
        // be published again.
        _slots.Clear();
        manager.Uninit();
    }

    private void AddSlots()
    {
        for (var i = 0; i < SlotsAddedAtOnce; i++)
            _slots.Add(new BlobShadowData());
        manager.Init(_slots);
    }
}
