/*
 * Builds and drives a small 3D scene far from the rest of the world. Create makes the camera, the
 * renderer and two hidden figures; Init must follow to connect the image and start rendering, and
 * Uninit shuts both down. Calls for a character pick its view through GetCharacter and work out a
 * world position or rotation, which the view then tweens. Positions come either as offsets from
 * Site or as points of the camera's view with a distance.
 */
using Game.Art.Figures;
using Game.Scenes.Floors;
using Game.World.Cameras;

namespace Game.Tutorials.Skits;

/// <summary>A little stage with two characters and a camera of its own, whose picture goes into a UI image.</summary>
public sealed class HardTutorialCharactersSceneView : Component
{
    /// <summary>
    /// Every node of the stage gets this layer, and the camera's mask lets through this layer
    /// alone.
    /// </summary>
    private const int StageLayer = 30;
    /// <summary>
    /// Serves both as how far back the camera stands from Site and as the depth at which view
    /// points are turned into world points.
    /// </summary>
    private const float SightDistance = 10;
    /// <summary>
    /// Below this length a direction cannot be normalised sensibly: a zero vector would give NaN.
    /// </summary>
    private const float MinDirectionLength = 0.00001f;

    // Beyond the far plane of the city's camera.
    private static readonly Vector3 Site = new(0, 2000, 0);

    private RenderedSceneProcessor _renderedSceneProcessor = null!;
    private HardTutorialCharacterView _angelView = null!;
    private HardTutorialCharacterView _devilView = null!;

    public Camera Camera { get; private set; } = null!;

    /// <summary>
    /// World position of the camera, the origin of each line of sight.
    /// </summary>
    private Vector3 Eye => Camera.Node.Position;

    public static HardTutorialCharactersSceneView Create()
    {
        // Made first, because the stage and its renderer both take it. It starts disabled, and
        // Init switches rendering on through the renderer.
        var camera = new Camera
        {
            Orthographic = false,
            FieldOfView = 40,
            CullingMask = 1 << StageLayer,
            Background = default(Color),
            Enabled = false,
        };
        var stage = new HardTutorialCharactersSceneView { Camera = camera, _renderedSceneProcessor = new(camera) };
        var root = new Node(nameof(HardTutorialCharactersSceneView))
            .Placed(Site)
            .With(stage)
            .With(stage._renderedSceneProcessor)
            .With(
                new Node("Camera").Placed(0, 1, -SightDistance).With(camera),
                Figure
                    .Create(Looks.Scientist, "Talk")
                    .With(out stage._angelView, new HardTutorialCharacterView())
                    .Hidden(),
                Figure.Create(Looks.Spy, "Talk").With(out stage._devilView, new HardTutorialCharacterView()).Hidden()
            );
        // Runs after the whole tree is joined, so that the nodes inside the figures get the layer
        // too; a node left out would be missing from the picture.
        root.Subtree().ForEach(node => node.Layer = StageLayer);
        Stage.Add(root);
        return stage;
    }

    public void Init(RawImage image)
    {
        // The renderer gets its image before rendering is turned on.
        _renderedSceneProcessor.SetData(image);
        _renderedSceneProcessor.SetRenderingActive(true);
        // Both characters start hidden and appear through SetCharacterActive.
        SetCharacterImmediate(TutorialCharacter.Angel, false);
        SetCharacterImmediate(TutorialCharacter.Devil, false);
    }

    public void Uninit()
    {
        _angelView.Uninit();
        _devilView.Uninit();
        _renderedSceneProcessor.Uninit();
    }

    /// <summary>
    /// Any value other than Angel gives the devil's view.
    /// </summary>
    public HardTutorialCharacterView GetCharacter(TutorialCharacter character) =>
        character == TutorialCharacter.Angel ? _angelView : _devilView;

    public Vector3 GetCharacterPosition(TutorialCharacter character) => GetCharacter(character).Node.Position;

    public void SetCharacterImmediate(TutorialCharacter character, bool active) =>
        GetCharacter(character).Node.SetActive(active);

    /// <summary>
    /// Being an iterator, it does nothing until it is first advanced, and then does all its work in
    /// that one step.
    /// </summary>
    public IEnumerator SetCharacterActive(
        TutorialCharacter character,
        bool state,
        Vector2 position,
        float offsetZ,
        bool useRelativePosition
    )
    {
        SetCharacterImmediate(character, state);
        // Hiding leaves the position alone, so the position arguments count only when the
        // character is shown.
        if (state)
            GetCharacter(character).Node.Position = CalculatePosition(position, offsetZ, useRelativePosition);
        yield break;
    }

    /// <summary>
    /// Starts from wherever the character stands now and replaces a move in progress.
    /// </summary>
    public void MoveCharacter(
        TutorialCharacter character,
        Vector2 position,
        float offsetZ,
        bool useRelativePosition,
        float duration
    ) => GetCharacter(character).Move(CalculatePosition(position, offsetZ, useRelativePosition), duration);

    /// <summary>
    /// With preventRelativePos true, the offset is a distance from the camera, and the character
    /// slides along its line of sight, keeping its place in the picture while its size changes.
    /// With false, the offset becomes the world Z and X and Y stay, so an offset of 5 gives Z = 5.
    /// </summary>
    public void MoveCharacterZ(
        TutorialCharacter character,
        float targetZOffset,
        bool preventRelativePos,
        float duration
    )
    {
        var position = GetCharacterPosition(character);
        GetCharacter(character)
            .Move(
                preventRelativePos ? AlongSight(position, targetZOffset) : position with { Z = targetZOffset },
                duration
            );
    }

    public void RotateCharacter(TutorialCharacter character, Quaternion targetRotation, float duration) =>
        GetCharacter(character).Rotate(targetRotation, duration);

    /// <summary>
    /// Dropping Y keeps the turn about the vertical axis, so the figure does not lean towards a
    /// camera that stands higher.
    /// </summary>
    public void RotateCharacterToCamera(TutorialCharacter character, float duration) =>
        RotateCharacter(
            character,
            Maths.LookRotation((Eye - GetCharacterPosition(character)) with { Y = 0 }),
            duration
        );

    /// <summary>A relative position is in percent of the screen, with its offset as the distance from the camera.</summary>
    public Vector3 CalculatePosition(Vector2 position, float offsetZ, bool useRelativePosition) =>
        useRelativePosition
            ? AlongSight(Camera.ViewportToWorldPoint(new Vector3(position / 100, SightDistance)), offsetZ)
            : Site + new Vector3(position, offsetZ);

    /// <summary>
    /// Gives the point at the given distance from the camera towards through, which supplies the
    /// direction alone. In CalculatePosition, (50, 25) percent becomes view point (0.5, 0.25) at
    /// depth 10, and the offset then replaces that depth. A point at the camera itself has no
    /// direction, so the camera's position is returned.
    /// </summary>
    private Vector3 AlongSight(Vector3 through, float distance) =>
        Vector3.Distance(through, Eye) <= MinDirectionLength ? Eye : Eye + Vector3.Normalize(through - Eye) * distance;
}
