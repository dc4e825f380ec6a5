/*
 * Fixes the rules of raising an event: which handlers a raise reaches when the list changes under
 * it, which of several equal handlers is removed, and where a handler's exception goes. Handlers
 * write to a list, so the order of calls is checked along with their number.
 */
using Framework.Events;

namespace Framework.Tests.Events;

public sealed class GameEventTests
{
    [Fact]
    public void ChangesDuringARaiseCountFromTheNextOne()
    {
        var (raised, heard) = (new GameEvent<int>(), new List<string>());
        void Late(int value) => heard.Add($"late {value}");
        // Leaves and adds Late in the middle of the first raise. That raise still reaches "last"
        // but not Late, which first hears 2.
        void Leaver(int value)
        {
            heard.Add($"leaver {value}");
            raised.Unsubscribe(Leaver);
            raised.Subscribe(Late);
        }
        raised.Subscribe(Leaver);
        raised.Subscribe(value => heard.Add($"last {value}"));

        raised.Invoke(1);
        raised.Invoke(2);

        Assert.Equal(["leaver 1", "last 1", "last 2", "late 2"], heard);
    }

    [Fact]
    public void AnUnsubscribeTakesTheLatestOfRepeatedHandlers()
    {
        var (raised, heard) = (new GameEvent(), new List<string>());
        Action first = () => heard.Add("first"),
            second = () => heard.Add("second");
        raised.Subscribe(first);
        raised.Subscribe(second);
        raised.Subscribe(first);

        // Removing the later copy leaves first, second; removing the earlier one would give
        // second, first.
        raised.Unsubscribe(first);
        raised.Invoke();
        // A new lambda equals no subscribed delegate, and removing it is harmless.
        raised.Unsubscribe(() => heard.Add("never subscribed"));
        raised.Clear();
        raised.Invoke();

        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void AFailingHandlerStopsTheRaiseAndReachesTheRaiser()
    {
        var (raised, heard) = (new GameEvent<string>(), new List<string>());
        raised.Subscribe(heard.Add);
        raised.Subscribe(_ => throw new InvalidOperationException("broken"));
        raised.Subscribe(value => heard.Add(value + " again"));

        Assert.Equal("broken", Assert.Throws<InvalidOperationException>(() => raised.Invoke("once")).Message);
        Assert.Equal(["once"], heard);
    }
}
