/*
 * Answers which perks are owned by searching the saved id list on each read, so there is no copy
 * to keep in step. Initialize must run first, because it injects the state holder.
 */
namespace Game.Progression.Benefits;

/// <summary>The permanent perks that the player owns.</summary>
public sealed class BenefitsController
{
    [Inject]
    private readonly StateHolderService _stateHolder = null!;

    /// <summary>Raised before the id is stored.</summary>
    public event Action<string>? BenefitAdded;

    /// <summary>
    /// This is the saved list itself, so adding to it changes the state.
    /// </summary>
    public List<string> Benefits => _stateHolder.State.Benefits.Ids;
    public bool HasNoAds => Benefits.Contains(BenefitIds.NoAds);
    public bool HasDoubleIncome => Benefits.Contains(BenefitIds.PermanentDoubleIncome);
    public bool HasDailyBonusSecondWeek => Benefits.Contains(BenefitIds.DailyBonusSecondWeek);

    public void Initialize() => DependencyScope.Game.Inject(this);

    public void AddBenefit(string benefitId)
    {
        BenefitAdded?.Invoke(benefitId);
        Benefits.Add(benefitId);
    }
}
