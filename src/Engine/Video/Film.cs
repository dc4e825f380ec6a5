using Engine.Assets;
using Newtonsoft.Json;

namespace Engine.Video;

/// <summary>A film made of stills: shots one after another, each a stack of pictures that drift.</summary>
/// <param name="Hint">A subtitle key for a small line that stays at the top throughout.</param>
public sealed record Film(float Width, float Height, IReadOnlyList<Film.Shot> Shots, string? Hint)
{
    public float Seconds => Shots.Sum(shot => shot.Seconds);

    /// <summary>Reads a film from the content folder. Throws <see cref="InvalidDataException"/> if it cannot be played.</summary>
    public static Film Load(string address)
    {
        var text =
            ContentFolder.ReadText(address) ?? throw new InvalidDataException($"There is no film \"{address}\".");
        try
        {
            var film = JsonConvert.DeserializeObject<Film>(text);
            if (film is not { Width: > 0, Height: > 0, Shots.Count: > 0 } || !film.Shots.All(IsSound))
                throw new InvalidDataException($"The film \"{address}\" is incomplete.");
            return film;
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"The film \"{address}\" is unreadable: {exception.Message}", exception);
        }
    }

    private static bool IsSound(Shot? shot) =>
        shot is { Seconds: > 0, Stills: not null }
        && shot.Stills.All(still =>
            still is { Picture: not null, From.Length: 2, To: null or { Length: 2 } }
            && Sprite.Find(still.Picture) is not null
        );

    public sealed record Shot(float Seconds, IReadOnlyList<Still> Stills, string? Subtitle);

    /// <summary>A sprite whose middle goes from one point to another, measured from the middle of the frame, y up.</summary>
    /// <param name="Seconds">The length of a move that slows to a stop; without it, a steady pan over the whole shot.</param>
    public sealed record Still(string Picture, float Width, float[] From, float[]? To, float Seconds);
}
