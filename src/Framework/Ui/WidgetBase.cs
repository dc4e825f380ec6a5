namespace Framework.Ui;

/// <summary>Base of every view. Views form a tree and are reused: each use lies between Init and Uninit.</summary>
public abstract class WidgetBase : UiComponent
{
    private readonly List<WidgetBase> _innerViews = [];

    public UiFactory? UiFactory { get; private set; }
    public IReadOnlyList<WidgetBase> InnerViews => _innerViews;
    public bool IsInited { get; private set; }
    public string? Layer { get; private set; }
    public WidgetBase? Parent { get; private set; }

    /// <summary>Taken from a pool, as opposed to being part of its parent's template.</summary>
    public bool IsDynamicCreated { get; private set; }

    public void Init(WidgetBase? parent, string? layer, bool isDynamicCreated, UiFactory uiFactory)
    {
        if (IsInited)
            throw new UiViewInitializeException(parent, this, "Can't init inited element");
        (Parent, Layer, UiFactory, IsDynamicCreated, IsInited) = (parent, layer, uiFactory, isDynamicCreated, true);
        parent?.AddInnerView(this);
    }

    public void AddInnerView(WidgetBase view)
    {
        if (_innerViews.Contains(view))
            throw new UiViewInitializeException(this, view, "Trying add view already added to this view.");
        _innerViews.Add(view);
    }

    /// <summary>Ends an inner view before its parent: a created one goes back to its pool, a bound one may be bound again.</summary>
    public void RemoveInnerView(WidgetBase view)
    {
        if (view is null)
            throw new UiSystemException("Removed view can not be null. Owner viewType: " + GetType().Name);
        if (!_innerViews.Remove(view))
            throw new UiSystemException(
                $"View owner: {GetType().Name}. View removed: {view.GetType().Name} out of innerView list"
            );
        if (UiFactory is null)
            throw new UiSystemException($"widget {this} is not initialized");
        UiFactory.DisposeView(view);
        view.Uninit();
    }

    public void Uninit()
    {
        if (!IsInited)
            throw new UiViewInitializeException(Parent, this, "Can't uninit uninited element");
        try
        {
            CustomUninit();
        }
        catch (Exception exception)
        {
            throw new UiSystemException($"{GetType().Name}. Exception in CustomUninit", exception);
        }

        // Each takes itself off the list, so that one that was closed on its own is never ended a second time.
        while (_innerViews.Count > 0)
            _innerViews[0].Uninit();
        Parent?._innerViews.Remove(this);
        Parent = null;
        IsInited = false;
    }

    /// <summary>Called when the view has been shown, and when it becomes the top view again.</summary>
    public virtual void OnFocus() { }

    protected virtual void CustomUninit() { }
}
