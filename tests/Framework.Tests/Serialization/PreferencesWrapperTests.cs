/*
 * Checks that objects survive a trip through the preferences as JSON, and what loading does when
 * the text is missing, torn or carries a type tag. Load uses one fixed key, so each test writes
 * that key first or relies on its absence.
 */
using Engine.Storage;
using Framework.Serialization;
using static Framework.Serialization.PreferencesWrapper;

namespace Framework.Tests.Serialization;

public sealed class PreferencesWrapperTests : FrameworkTest
{
    private readonly PreferencesWrapper _prefs = new(new DefaultSerializer());

    [Fact]
    public void PrivateMembersSurviveAndNullsAreLeftOut()
    {
        _prefs.SavePrefsAsJson("Key", new Dossier(7) { Aliases = ["Mole"] });
        var read = Load()!;
        // Assert.Single also proves that the saved list replaces the constructor's "Default" entry
        // instead of being added to it.
        Assert.Equal((7, "Mole"), (read.Reveal(), Assert.Single(read.Aliases)));
        Assert.DoesNotContain(nameof(Dossier.Anything), Preferences.GetString("Key"));
    }

    [Fact]
    public void MissingAndUnreadableTextsFollowTheirPolicies()
    {
        Assert.Null(Load());
        Preferences.SetString("Key", "{ torn");
        // With the default policies a missing key gives null but an unreadable text throws.
        Assert.ThrowsAny<Exception>(() => Load());
        Assert.NotNull(Load(NotFoundPolitics.Instantiate, DeserializationExceptionPolitics.Ignore));
    }

    [Fact]
    public void TypeTagsAreNotObeyed()
    {
        Preferences.SetString(
            "Key",
            """{ "Anything": { "$type": "System.Text.StringBuilder, System.Private.CoreLib" } }"""
        );
        Assert.IsNotType<System.Text.StringBuilder>(Load()!.Anything);
    }

    private Dossier? Load(NotFoundPolitics missing = default, DeserializationExceptionPolitics unreadable = default) =>
        _prefs.LoadPrefsFromJson<Dossier>("Key", missing, unreadable);

    /// <summary>
    /// The code sits in a private readonly field, so 7 can come back only if private members are
    /// written and read.
    /// </summary>
    private sealed class Dossier()
    {
        private readonly int _code;

        public Dossier(int code)
            : this() => _code = code;

        public List<string> Aliases { get; set; } = ["Default"];
        public object? Anything { get; set; }

        public int Reveal() => _code;
    }
}
