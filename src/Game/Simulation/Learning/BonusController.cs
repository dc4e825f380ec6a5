/*
 * Unlocks one room bonus and applies its stat modifiers. SetReachedGrade decides whether the bonus
 * is due, and SetUnlocked applies it once and then raises OnUnlocked. Purchases are read from the
 * locations controller, while IsUnlocked lives only in this object, so a bought bonus must be
 * unlocked again for each new instance.
 */
using System.Globalization;
using AppSystems.Localization;
using Game.Simulation.Core;
using Game.Simulation.Stats;

namespace Game.Simulation.Learning;

/// <summary>A bonus of a room: its modifiers take effect when the room reaches its grade or, if paid, when it is bought.</summary>
public sealed class BonusController : GameDomainController
{
    [Inject]
    private readonly LocalizationService _localization = null!;

    [Inject]
    private readonly StatsController _statsController = null!;

    private readonly int _bonusIndex;

    public BonusController(BonusDef def, int bonusIndex, string locationId)
    {
        Inject();
        Def = def;
        _bonusIndex = bonusIndex;
        LocationId = locationId;
    }

    public event Action<int>? OnUnlocked;

    public BonusDef Def { get; }
    public int BonusIndex => _bonusIndex;
    public string LocationId { get; }
    public bool IsUnlocked { get; private set; }

    /// <summary>
    /// Grade numbers start at 1 and indexes at 0, so grade 3 has index 2.
    /// </summary>
    public int GradeIndex => Def.GradeNumber - 1;
    public bool Paid => Def.Price.Amount != GameInteger.Zero;
    public bool IsBought => _locationsController.GetPurchasedBonusIndexes(LocationId).Contains(BonusIndex);

    /// <summary>
    /// A free bonus of grade 3 unlocks from index 2 upwards. A paid one ignores the grade and needs
    /// the purchase.
    /// </summary>
    public void SetReachedGrade(int gradeIndex)
    {
        if ((!Paid && gradeIndex >= GradeIndex) || IsBought)
            SetUnlocked();
    }

    public void SetUnlocked()
    {
        // Later grades call this again; without the guard the modifiers would be applied a second
        // time.
        if (IsUnlocked)
            return;

        IsUnlocked = true;
        _statsController.ApplyStatModifiers(Def.Modifiers.ConvertAll(StatsUtility.ToStatModifier));
        OnUnlocked?.Invoke(BonusIndex);
    }

    public List<string> GetModifiersDescription() => Def.Modifiers.ConvertAll(Describe);

    /// <summary>
    /// A Multiply delta of 0.5 reads "x1.5", and a Sum delta of -0.1 reads "-10%".
    /// </summary>
    private static string DescribeValue(ModifierDef modifier) =>
        modifier.Type switch
        {
            ModificationType.Multiply => "x" + (modifier.Delta + 1f).ToString("0.##", CultureInfo.InvariantCulture),
            ModificationType.Sum => $"{(modifier.Delta > 0f ? '+' : '-')}{MathF.Abs(modifier.Delta) * 100f:0}%",
            _ => throw new NotImplementedException($"{modifier.Type} modifier type is not implemented!"),
        };

    private string Describe(LocationStatModifierDef def)
    {
        // The room is named only when the modifier acts on a different room from the bonus's own.
        var room = def.Id.LocationId == LocationId ? "" : _localization.GetLabel(def.Id.LocationId, true) + " ";
        var stat = _localization.GetLabel($"LocationStatIdParameter_{def.Id.Parameter}", true);
        return $"{room}{stat}: <color=#00aa5b>{DescribeValue(def.Modifier)}</color>";
    }
}
