/*
 * Makes Initialize and Dispose alternate, each wrapping a hook in which the subclass does its
 * work.
 */
namespace Framework.Services;

/// <summary>A long-lived system of the application, initialised and disposed by its container.</summary>
public abstract class Service
{
    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (IsInitialized)
            throw new Exception($"Service {GetType().FullName}, already initialized");
        ProcessInitialize();
        // Set only once the hook has returned, so a service whose hook throws still counts as not
        // initialised.
        IsInitialized = true;
    }

    public void Dispose()
    {
        if (!IsInitialized)
            throw new Exception($"Service {GetType().FullName}, already disposed or not initialized yet");
        ProcessDispose();
        IsInitialized = false;
    }

    protected abstract void ProcessInitialize();

    protected abstract void ProcessDispose();
}
