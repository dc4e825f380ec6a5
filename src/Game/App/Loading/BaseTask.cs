namespace Game.App.Loading;

/// <summary>One step of the loading pipeline.</summary>
public abstract class BaseTask
{
    protected BaseTask() => DependencyScope.Application.Inject(this);

    public abstract IEnumerator Execute();
}
