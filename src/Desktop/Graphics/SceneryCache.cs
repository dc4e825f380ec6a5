using System.Runtime.InteropServices;

namespace Desktop.Graphics;

/// <summary>
/// The picture and depth of a camera's scenery, kept while neither changes. The camera rests for most of an idle game,
/// and a software renderer copies the picture far faster than it draws it again.
/// </summary>
internal sealed class SceneryCache(int width, int height) : IDisposable
{
    /// <summary>Saving costs as much as restoring, and is wasted on a camera that only hesitates.</summary>
    private const int RestingFramesBeforeSaving = 3;

    private readonly MultisampleSurface _saved = new(width, height);
    private readonly List<SceneryPiece> _scenery = [];
    private (Matrix4x4 ViewProjection, Color? Background, int Grading) _view;
    private int _restingFrames;

    public bool TryRestore(Camera camera, ReadOnlySpan<SceneryPiece> scenery, MultisampleSurface surface)
    {
        var view = (camera.View * camera.Projection, camera.Background, ShaderValues.Global.Version);
        if (view != _view || !scenery.SequenceEqual(CollectionsMarshal.AsSpan(_scenery)))
        {
            (_view, _restingFrames) = (view, 0);
            _scenery.Clear();
            _scenery.AddRange(scenery);
            return false;
        }

        if (_restingFrames < RestingFramesBeforeSaving)
        {
            _restingFrames++;
            return false;
        }

        _saved.CopyTo(surface);
        return true;
    }

    /// <summary>Call when the scenery has had to be drawn.</summary>
    public void SaveIfResting(MultisampleSurface surface)
    {
        if (_restingFrames == RestingFramesBeforeSaving)
            surface.CopyTo(_saved);
    }

    public void Dispose() => _saved.Dispose();
}
