namespace Playtest.Monkeying;

internal enum SaveAge
{
    /// <summary>The very first start.</summary>
    New,

    /// <summary>Part of the first floor is built, and the later tutorials are still to come.</summary>
    Middle,

    /// <summary>Past the tutorials, with the first floor complete and the others under way.</summary>
    Late,
}
