/*
 * Checks how the container handles single and transient bindings, parent scopes, circular needs,
 * failed injection and ids. The nested types supply the object graph: Agent and Handler need each
 * other, and both inherit a Badge from Person.
 */
namespace Engine.Tests.Injection;

public sealed class ContainerTests
{
    [Fact]
    public void SinglesThatNeedEachOtherResolveAcrossScopes()
    {
        var parent = new Container();
        var child = new Container(parent);
        // The factory is told the type that receives the badge, so each owner can be checked
        // below.
        parent.BindTransient(receiver => new Badge(receiver));
        child.BindSingle<Handler>();
        child.BindSingle<Agent>();

        var agent = child.Resolve<Agent>();

        // The circle can close only if the agent is known to the container before its members are
        // filled.
        Assert.Same(agent, agent.Handler.Agent);
        Assert.Equal(typeof(Agent), agent.Badge.Owner);
        Assert.Equal(typeof(Handler), agent.Handler.Badge.Owner);
        // A child looks in its parent, but a parent does not look in its children.
        Assert.Null(parent.TryResolve<Agent>());
    }

    [Fact]
    public void ASingleThatCouldNotBeFilledIsNotHandedOutHalfMade()
    {
        var container = new Container();
        container.BindSingle<Agent>();

        // The first failure must not leave a half-filled agent behind, which the second call would
        // return instead of throwing. Handler is unbound too, so the message shows that the
        // inherited Badge is looked up first.
        Assert.Throws<InvalidOperationException>(() => container.Resolve<Agent>());
        var error = Assert.Throws<InvalidOperationException>(() => container.Resolve<Agent>());

        Assert.Equal("Nothing is bound for Badge, which Agent needs.", error.Message);
    }

    [Fact]
    public void AnIdIsFreeAgainOnceUnbound()
    {
        var container = new Container();
        container.BindInstance("first", id: "target");
        Assert.Throws<InvalidOperationException>(() => container.BindInstance("second", id: "target"));

        container.Unbind<string>("target");
        container.BindInstance("second", id: "target");

        Assert.Equal("second", container.Resolve<string>("target"));
        // A binding with an id does not answer a request without one.
        Assert.Null(container.TryResolve<string>());
    }

    private sealed record Badge(Type? Owner);

    private abstract class Person
    {
        /// <summary>
        /// Private and declared in the base class, so injection has to search the base types as
        /// well.
        /// </summary>
        [Inject]
        private readonly Badge _badge = null!;

        public Badge Badge => _badge;
    }

    private sealed class Agent : Person
    {
        /// <summary>
        /// Has no setter, unlike Handler.Agent, so both kinds of property are covered.
        /// </summary>
        [Inject]
        public Handler Handler { get; } = null!;
    }

    private sealed class Handler : Person
    {
        [Inject]
        public Agent Agent { get; set; } = null!;
    }
}
