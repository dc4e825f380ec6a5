/*
 * Ties a widget to a hint definition and decides whether the hint may show now. BelongsOver checks
 * the top dialog, and subclasses add their own condition and target in CanBeShown.
 */
namespace Game.Tutorials.Soft;

/// <summary>One registered hint.</summary>
public abstract class SoftTutorialProcessorBase(
    SoftTutorialDef def,
    Widget widgetTarget,
    RectNode parent,
    string overlapDialog,
    ISoftTutorialData tutorialData
)
{
    /// <summary>
    /// Filled by injection after construction, so the angles below cannot be read in a constructor.
    /// </summary>
    [Inject]
    private readonly DefinitionsHolderService _defsHolder = null!;

    public SoftTutorialDef Def => def;
    public Widget WidgetTarget => widgetTarget;
    public RectNode Parent => parent;

    /// <summary>Part of the name of the dialog that the hint belongs to; empty for a hint over no dialog.</summary>
    public string OverlapDialog => overlapDialog;
    public ISoftTutorialData TutorialData => tutorialData;

    protected float DefaultPointerRotationZ => _defsHolder.Defs.SoftTutorials.DefaultPointerRotationZ;
    protected float ReturnButtonPointerRotationZ => _defsHolder.Defs.SoftTutorials.ReturnButtonPointerRotationZ;

    /// <summary>
    /// The controller may call this twice in a frame for the current hint, so it should be cheap
    /// and change nothing.
    /// </summary>
    public abstract bool CanBeShown(out SoftTutorialShowSetup target);

    /// <summary>
    /// For example, "Shop" matches a top dialog named "DialogShop" but not "Dialogshop", and fails
    /// when no dialog is open.
    /// </summary>
    public bool BelongsOver(Widget? topDialog) =>
        string.IsNullOrEmpty(overlapDialog)
            ? topDialog is null
            : topDialog?.Node.Name.Contains(overlapDialog, StringComparison.Ordinal) == true;

    protected SoftTutorialShowSetup CreateDefaultTarget(bool resetIntervalOnClick) =>
        SoftTutorialShowSetup.CreateRect(widgetTarget.RectNode, parent, DefaultPointerRotationZ, resetIntervalOnClick);
}
