/*
 * Saves one promotion's availability, timer and activation count.
 */
namespace State;

public sealed class PromotionState
{
    public bool Unavailable;
    public float Timer { get; set; }
    public DateTime UnavailableTime { get; set; }
    public int ActivationAmount { get; set; }

    /// <summary>
    /// A memberwise clone is a full copy here, since the members are all plain values.
    /// </summary>
    public PromotionState Copy() => (PromotionState)MemberwiseClone();
}
