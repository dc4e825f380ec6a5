/*
 * Holds the string keys under which hint definitions are looked up, so a changed value must be
 * changed in the game data as well.
 */
namespace Game.Tutorials.Soft;

/// <summary>The ids of the hints in the game data.</summary>
public static class SoftTutorialType
{
    public const string ReturnFromDialog = "ReturnFromDialog";
    public const string BeginPurchaseUnits = "BeginPurchaseUnits";
    public const string MergeUnits = "MergeUnits";
    public const string UpgradeUnitWithCount = "UpgradeUnitWithCount";
    public const string PurchaseIncomeUpgrade = "PurchaseIncomeUpgrade";

    /// <summary>
    /// Filled by hand: a new constant is missing here until it is added.
    /// </summary>
    public static IReadOnlyList<string> AllSoftTutorials { get; } =
    [ReturnFromDialog, BeginPurchaseUnits, MergeUnits, UpgradeUnitWithCount, PurchaseIncomeUpgrade];
}
