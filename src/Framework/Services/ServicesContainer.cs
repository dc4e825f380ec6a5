/*
 * Runs a group of services as one. Register queues a service, initialising moves it from the queue
 * to a stack, and disposing empties that stack, which gives the reverse order. As a container is
 * itself a Service, it can be registered in another.
 */
namespace Framework.Services;

/// <summary>Initialises its services in the order of their registration and disposes them in reverse.</summary>
public abstract class ServicesContainer : Service
{
    private readonly HashSet<Type> _registeredTypes = [];
    private readonly Queue<Service> _uninitedServices = new();
    private readonly Stack<Service> _initedServices = new();

    protected void Register(Service service)
    {
        if (service is null)
            throw new NullReferenceException("Can't add null service to Service Container");
        // Uniqueness goes by the exact runtime type, so a class and its subclass can both be
        // registered.
        if (!_registeredTypes.Add(service.GetType()))
            throw new Exception($"Service {service.GetType().Name} already registered");
        _uninitedServices.Enqueue(service);
    }

    protected override void ProcessInitialize()
    {
        // Runs before the queue is read, so services registered in PreInit are initialised in this
        // same pass.
        PreInit();
        while (_uninitedServices.TryDequeue(out var service))
        {
            service.Initialize();
            // Pushed only after Initialize has returned, because Dispose throws on a service that
            // is not initialised.
            _initedServices.Push(service);
        }
        PostInit();
    }

    protected override void ProcessDispose()
    {
        PreUninit();
        while (_initedServices.TryPop(out var service))
        {
            try
            {
                service.Dispose();
            }
            catch (Exception exception)
            {
                // The services below this one still have to run: one of them saves the game.
                Serilog
                    .Log.ForContext<ServicesContainer>()
                    .Error(exception, "Failed to dispose {service}", service.GetType().Name);
            }
        }
        PostUninit();
    }

    protected abstract void PreInit();

    protected abstract void PostInit();

    protected abstract void PreUninit();

    protected abstract void PostUninit();
}
