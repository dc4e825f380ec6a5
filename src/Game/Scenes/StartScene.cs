using Engine.Audio;
using Game.App.Startup;
using Game.World.Cameras;

namespace Game.Scenes;

/// <summary>The cameras, the canvas and the initializer. All of it stays when a floor's scene is loaded.</summary>
public static class StartScene
{
    public const string MainCamera = "MainCamera";
    public const string UiCamera = "UICamera";
    public const string MainCanvas = "Canvas";
    public const string PoolContainer = "-PoolContainer";

    private static readonly Color Backdrop = Palette.Ink;

    public static IEnumerable<Node> Build()
    {
        var mainCamera = new Node(MainCamera) { Tag = Camera.MainTag }
            .With(new Camera { OrthographicSize = 13, Background = Backdrop })
            .With(new CameraController { Enabled = false })
            .With(new AudioListener());

        // It draws nothing: it is there to project points of the canvas.
        var uiCamera = new Node(UiCamera).With(
            out var uiView,
            new Camera
            {
                Depth = 1,
                CullingMask = 0,
                Background = null,
            }
        );

        var canvas = new RectNode(MainCanvas)
            .With(new Canvas { Camera = uiView })
            .With(new CanvasScaler())
            .With(new CanvasLayerCollection())
            .With(new RectNode(PoolContainer) { IsParking = true }.Stretch(), AdPlaceholder.Layout());

        Node[] lasting = [mainCamera, uiCamera, canvas];
        return [.. lasting, new Node(nameof(ApplicationInitializer)).With(new ApplicationInitializer(lasting))];
    }
}
