/*
 * Checks the life of a service container: start in order of registration, stop in reverse, and
 * refusal of duplicates and of repeated calls. Services and container hooks write to one trace,
 * which is compared as a whole.
 */
using Framework.Services;

namespace Framework.Tests.Services;

public sealed class ServicesContainerTests
{
    private readonly List<string> _trace = [];

    [Fact]
    public void ServicesStartInOrderAndAllStopInReverseThoughOneThrows()
    {
        var container = new TracingContainer(_trace);
        // The type argument makes each service a distinct class, as the container refuses a second
        // one of the same class. The byte service is added while the int one starts, and so starts
        // last, after char.
        container.Add(new Traced<int>(_trace, onInitialize: () => container.Add(new Traced<byte>(_trace))));
        container.Add(new Traced<char>(_trace, onDispose: () => throw new InvalidOperationException()));
        Assert.Contains(
            "already registered",
            Assert.Throws<Exception>(() => container.Add(new Traced<int>(_trace))).Message
        );

        container.Initialize();
        Assert.Throws<Exception>(container.Initialize);
        container.Dispose();

        Assert.Equal(
            "PreInit +Int32 +Char +Byte PostInit PreUninit -Byte -Char -Int32 PostUninit",
            string.Join(' ', _trace)
        );
        Assert.Throws<Exception>(container.Dispose);
    }

    private sealed class Traced<T>(List<string> trace, Action? onInitialize = null, Action? onDispose = null) : Service
    {
        protected override void ProcessInitialize() => Note('+', onInitialize);

        protected override void ProcessDispose() => Note('-', onDispose);

        /// <summary>
        /// Traces before acting, so "-Char" is recorded although its action throws; "-Int32" after
        /// it shows that disposal carries on.
        /// </summary>
        private void Note(char sign, Action? then)
        {
            trace.Add(sign + typeof(T).Name);
            then?.Invoke();
        }
    }

    private sealed class TracingContainer(List<string> trace) : ServicesContainer
    {
        public void Add(Service service) => Register(service);

        protected override void PreInit() => trace.Add(nameof(PreInit));

        protected override void PostInit() => trace.Add(nameof(PostInit));

        protected override void PreUninit() => trace.Add(nameof(PreUninit));

        protected override void PostUninit() => trace.Add(nameof(PostUninit));
    }
}
