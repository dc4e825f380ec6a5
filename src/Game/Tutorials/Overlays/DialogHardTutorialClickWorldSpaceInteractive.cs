using Engine.Picking;
using Game.Scenes;
using Game.World.Tapping;

namespace Game.Tutorials.Overlays;

/// <summary>Lets a tap through to one object of the world, and swallows the rest.</summary>
public sealed class DialogHardTutorialClickWorldSpaceInteractive : DialogTutorialOverlay
{
    private const int MaxHits = 32;

    [Inject(Id = StartScene.MainCamera)]
    private readonly Camera _camera = null!;

    public void BuildView(IWorldSpaceInteractive target, Action onPress)
    {
        _viewBuilder.CreateHardTutorialPointer(this, Node, target.GetTransform(), false, 0);
        ListenToClicks(click =>
        {
            if (_viewBuilder.GetTopDialog() is not null || !IsUnder(click.Position, target))
                return;
            target.NotifyClicked();
            onPress();
        });
    }

    [Asset]
    private static RectNode Layout() => WireOverlay<DialogHardTutorialClickWorldSpaceInteractive>();

    // Every hit counts: whatever drifts in front of the target cannot be tapped now anyway.
    private bool IsUnder(Vector2 screenPoint, IWorldSpaceInteractive target)
    {
        var hits = new RaycastHit[MaxHits];
        var count = Physics.RaycastAll(_camera.ScreenPointToRay(screenPoint), hits);
        var body = (target as Component)?.Node ?? target.GetTransform();
        return hits.Take(count).Any(hit => hit.Node.IsWithin(body));
    }
}
