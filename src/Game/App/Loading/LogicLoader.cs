/*
 * Shows the loader screen and runs the tasks as one coroutine, each starting when the one before
 * has ended. Call CustomInit first, as it creates the screen that CustomUninit closes. Success and
 * failure both notify the screen, but only failure calls back from here.
 */
using Game.App.Screens;

namespace Game.App.Loading;

/// <summary>Runs the loading tasks one after another under the loader screen.</summary>
public sealed class LogicLoader
{
    private readonly BaseTask[] _tasks;
    private readonly Action _onFinishLoading;
    private readonly Action<Exception> _onFailLoading;

    [Inject]
    private readonly ViewBuilderManager _viewBuilder = null!;

    [Inject]
    private readonly CoroutineManager _coroutineManager = null!;

    [Inject]
    private readonly ILogger _logger = null!;

    private ScreenLoader _screenLoader = null!;

    public LogicLoader(IEnumerable<BaseTask> tasks, Action onFinishLoading, Action<Exception> onFailLoading)
    {
        DependencyScope.Application.Inject(this);
        // Copied at once, so a lazy sequence creates all its tasks here, before the first one
        // runs.
        _tasks = [.. tasks];
        _onFinishLoading = onFinishLoading;
        _onFailLoading = onFailLoading;
    }

    public void CustomInit()
    {
        // The screen receives the finish callback, so it decides when that runs after the last
        // task.
        _screenLoader = _viewBuilder.ShowScreenLoader(_onFinishLoading);
        _coroutineManager.StartCoroutine(this, Load(), handlerError: HandleLoadFailed);
    }

    public void CustomUninit() => _viewBuilder.CloseScreen(_screenLoader);

    private IEnumerator Load()
    {
        foreach (var (index, task) in _tasks.Index())
        {
            // Progress is the share of tasks done: with four tasks, the second starts at 0.25 and
            // ends at 0.5.
            _screenLoader.NotifyRealProgress((float)index / _tasks.Length);
            var start = WallClock.Provider.GetTimestamp();
            yield return task.Execute();
            var seconds = WallClock.Provider.GetElapsedTime(start).TotalSeconds;
            _logger.Debug("Task {operation} completed in {totalTimeS} s", task.GetType().Name, seconds);
            _screenLoader.NotifyRealProgress((index + 1f) / _tasks.Length);
        }

        // An empty task list comes straight here, without dividing by its length.
        _screenLoader.NotifyFinishedAllTasks(false);
    }

    private void HandleLoadFailed(object? owner, Exception exception)
    {
        // The flag is true for a failure, and the screen hears of it before the callback receives
        // the exception.
        _screenLoader.NotifyFinishedAllTasks(true);
        _logger.Error(exception, "Exception occured");
        _onFailLoading(exception);
    }
}
