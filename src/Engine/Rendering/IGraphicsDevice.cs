namespace Engine.Rendering;

/// <summary>What drawing asks of a graphics card.</summary>
public interface IGraphicsDevice
{
    void BeginFrame();

    /// <summary>Turns to the camera's target, clears it as the camera asks and draws the scenery.</summary>
    void BeginCamera(Camera camera, ReadOnlySpan<SceneryPiece> scenery);

    void EndCamera(Camera camera);

    /// <summary>
    /// One draw. Either all of the instances are mirrored or none is. With none it draws nothing, but keeps the mesh
    /// ready, as it is in view and only hidden for now.
    /// </summary>
    void DrawInstanced(Mesh mesh, Material material, ReadOnlySpan<MeshInstance> instances);

    /// <summary>Makes a colour target of the current camera's size, until it is released.</summary>
    void GetTemporaryTarget(RenderTarget target, FilterMode filter);

    void ReleaseTemporaryTarget(RenderTarget target);

    /// <summary>Copies one target to another, through an effect if one is given.</summary>
    void Blit(RenderTarget source, RenderTarget destination, ScreenEffect? effect = null, int passIndex = -1);

    /// <summary>Ends the frame: draws onto the screen, over what the cameras left there.</summary>
    void DrawQuads(QuadBatch batch);
}
