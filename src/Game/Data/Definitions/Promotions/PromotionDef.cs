/*
 * Describes a promotion: its display data, duration, activation limits and effects on students;
 * the effects are whole percentages, so 20 means 20%.
 */
namespace Definitions.Promotions;

public sealed class PromotionDef
{
    public bool Hide { get; set; }
    public string Icon { get; set; } = null!;
    public string Description { get; set; } = null!;
    public TimeSpan Duration { get; set; }
    public int ActivateCountLimit { get; set; }
    public TimeSpan ActivateTimeLimit { get; set; }
    public int IncreaseStudentsStreamPercent { get; set; }
    public int DecreaseStudentsProcessingTimePercent { get; set; }
}
