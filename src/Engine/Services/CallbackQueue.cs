namespace Engine.Services;

/// <summary>Holds answers back until the next run, so that no service calls back from inside the request.</summary>
internal sealed class CallbackQueue
{
    private readonly Queue<Action> _pending = new();

    public void Post(Action callback) => _pending.Enqueue(callback);

    public void Run()
    {
        for (var due = _pending.Count; due > 0; due--)
        {
            try
            {
                _pending.Dequeue()();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
