/*
 * Holds optional sizes that override or bound what a node's content asks for. LayoutPass takes the
 * preferred length, or else the content's, and passes it through Limit. Rows and columns also read
 * the flexible shares, and groups skip a node that ignores layout.
 */
namespace Engine.Ui;

/// <summary>Tells the group above, or a fitter beside it, how to size this node.</summary>
public sealed class LayoutElement : UiComponent
{
    public bool IgnoreLayout
    {
        get;
        set => SetLayoutValue(ref field, value);
    }
    public float? PreferredWidth
    {
        get;
        set => SetLayoutValue(ref field, value);
    }
    public float? PreferredHeight
    {
        get;
        set => SetLayoutValue(ref field, value);
    }
    public float? MinWidth
    {
        get;
        set => SetLayoutValue(ref field, value);
    }
    public float? MinHeight
    {
        get;
        set => SetLayoutValue(ref field, value);
    }
    public float? MaxWidth
    {
        get;
        set => SetLayoutValue(ref field, value);
    }
    public float? MaxHeight
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    /// <summary>The node's share of the spare room; across a row or column, any share fills it.</summary>
    public float FlexibleWidth
    {
        get;
        set => SetLayoutValue(ref field, value);
    }
    public float FlexibleHeight
    {
        get;
        set => SetLayoutValue(ref field, value);
    }

    internal float? Preferred(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;

    internal float Flexible(int axis) => axis == 0 ? FlexibleWidth : FlexibleHeight;

    /// <summary>
    /// Comparisons with null are false, so an unset bound has no effect. With min 50 and max 200,
    /// 300 gives 200, while 20 and null both give 50. The maximum is tested first and wins if the
    /// two conflict.
    /// </summary>
    internal float? Limit(int axis, float? length)
    {
        var (min, max) = axis == 0 ? (MinWidth, MaxWidth) : (MinHeight, MaxHeight);
        if (length > max)
            return max;
        return length is null || length < min ? min : length;
    }

    /// <summary>
    /// The node may already have been laid out without this element.
    /// </summary>
    protected override void OnCreate() => InvalidateLayout();
}
