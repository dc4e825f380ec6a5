using Desktop;
using Engine.Assets;
using Game.App.Rendering;

namespace Playtest.Shots;

/// <summary>Shows a tree of nodes by itself, without the game.</summary>
internal static class Preview
{
    private const float Distance = 150;

    public static HostOptions HostOptions(WindowSize size) =>
        new()
        {
            Seed = 1,
            Width = size.Width,
            Height = size.Height,
        };

    public static void ThrowOnError(LogEntry entry)
    {
        if (entry.Type is LogType.Error or LogType.Exception)
            throw new InvalidOperationException(entry.Message, entry.Exception);
    }

    /// <summary>Gives a bare host the game's assets and look.</summary>
    public static RendererService Prepare()
    {
        AssetCatalog.AddAll(typeof(RendererService).Assembly);
        var renderer = new RendererService();
        renderer.Initialize();
        return renderer;
    }

    /// <summary>Replaces what is on stage. A tree with no camera of its own is framed whole, from the city's angle.</summary>
    public static void Show(Node root)
    {
        var hasCamera = root.GetInChildren<Camera>() is not null;
        Stage.Load(nameof(Preview), () => hasCamera ? [root] : [root, CameraFraming(root)]);
        Host.Current.Step();
    }

    /// <summary>An orthographic camera; <paramref name="size"/> is half the height of its view.</summary>
    public static Node CameraOn(Vector3 target, float size, float pitch = 42, float yaw = 35)
    {
        var node = new Node("Camera") { Tag = Camera.MainTag, LocalEuler = new Vector3(pitch, yaw, 0) };
        node.LocalPosition = target - node.Forward * Distance;
        return node.With(new Camera { OrthographicSize = size, Background = Color.Hex(0xA9D6F2) });
    }

    private static Node CameraFraming(Node root)
    {
        var view = CameraOn(Vector3.Zero, 1).Require<Camera>().View;
        var seen = root.GetAllInChildren<MeshRenderer>(includeInactive: false)
            .Where(renderer => renderer.Mesh is not null)
            .Select(renderer => renderer.Mesh!.Bounds.Transform(renderer.Node.WorldMatrix * view))
            .DefaultIfEmpty(new Bounds(Vector3.Transform(Vector3.UnitY, view), new Vector3(3)))
            .Aggregate((all, next) => all.Including(next));
        Matrix4x4.Invert(view, out var toWorld);
        var size = MathF.Max(seen.Extents.Y, seen.Extents.X * Screen.Height / Screen.Width);
        return CameraOn(Vector3.Transform(seen.Center, toWorld), size * 1.04f);
    }
}
