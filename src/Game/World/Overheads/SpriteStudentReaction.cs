/*
 * Shows one of several ready-made faces over a student. Layout attaches a node for each Reaction,
 * and Init switches on the one asked for and hides the rest.
 */
using Game.World.Students;

namespace Game.World.Overheads;

public sealed class SpriteStudentReaction : SpriteDynamic
{
    /// <summary>
    /// Init picks a face by the reaction's numeric value, so the values of Reaction must run from 0
    /// without gaps. Each name also needs a sprite called Icon_Smile followed by that name.
    /// </summary>
    private readonly Node[] _goReactions =
    [
        .. Enum.GetNames<Reaction>()
            .Select(name =>
                new Node(name).With(
                    new SpriteRenderer(Sprite.Get($"Icon_Smile{name}"), 1.15f)
                    {
                        Offset = new(0, .6f),
                        SortingOrder = 15,
                    }
                )
            ),
    ];

    /// <summary>Stays until its student calms down or leaves, rather than for a while.</summary>
    public bool Lingers => _displayTimer < 0;

    public Reaction Shown { get; private set; }

    public void Init(Node parent, Vector3 localOffset, Vector3 dir, float displayDuration, Reaction reaction)
    {
        Init(parent, localOffset, dir, displayDuration);
        Shown = reaction;
        for (var i = 0; i < _goReactions.Length; i++)
            _goReactions[i].SetActive(i == (int)reaction);
        Node.Scaled(.65f);
    }

    [Asset]
    private static Node Layout()
    {
        var sprite = new SpriteStudentReaction();
        return new Node().With(sprite).With(sprite._goReactions);
    }
}
