/*
 * Checks which bindings the Application, Game and Tutorial scopes share, and what Clear does to
 * them. The scopes are static and outlive a test, so the class clears them before and after each
 * one; xUnit builds a new instance per test.
 */
using Game.App;

namespace Game.Tests.App;

public sealed class DependencyScopeTests : IDisposable
{
    public DependencyScopeTests() => DependencyScope.Clear();

    public void Dispose() => DependencyScope.Clear();

    [Fact]
    public void TheGameSeesTheApplicationAndNothingSeesTheGame()
    {
        DependencyScope.Application.BindInstance(new Uri("app://service"));
        DependencyScope.Game.BindInstance(new Version(1, 2));

        Assert.Equal("app://service", DependencyScope.Game.Resolve<Uri>().OriginalString);
        Assert.Null(DependencyScope.Application.TryResolve<Version>());
        Assert.Null(DependencyScope.Tutorial.TryResolve<Version>());
        // Tutorial sees neither binding, so unlike Game it does not fall back on Application.
        Assert.Null(DependencyScope.Tutorial.TryResolve<Uri>());
    }

    [Fact]
    public void AClearedScopeForgetsItsBindingsAndTakesThemAgain()
    {
        // Kept to show that Clear both replaces the Game scope and empties the old one, which a
        // holder may still use.
        var before = DependencyScope.Game;
        DependencyScope.Application.BindInstance(new Uri("app://old"));
        DependencyScope.Game.BindInstance(new Version(1, 0));
        DependencyScope.Tutorial.BindInstance("old target", id: "Button");

        DependencyScope.Clear();

        Assert.NotSame(before, DependencyScope.Game);
        Assert.Null(DependencyScope.Game.TryResolve<Uri>());
        Assert.Null(before.TryResolve<Version>());
        // Asks with the id used for binding, since a lookup without it would prove nothing.
        Assert.Null(DependencyScope.Tutorial.TryResolve<string>("Button"));
        DependencyScope.Application.BindInstance(new Uri("app://new"));
        Assert.Equal("app://new", DependencyScope.Game.Resolve<Uri>().OriginalString);
    }
}
