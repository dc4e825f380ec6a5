/*
 * Plays the sponsor's visit by setting triggers on the car's and the sponsor's animators.
 * PlayCarComingAnimation starts the drive, whose clip later calls
 * HandleSponsorCarArrivedAnimationEvent, and PlayCarLeavingAnimation undoes what the arrival set
 * up.
 */
using Engine.Animation;
using Engine.Particles;

namespace Game.Progression.Sponsor;

/// <summary>The limousine that brings the sponsor to the kerb.</summary>
public sealed partial class SponsorCarView : SponsorView
{
    /// <summary>
    /// Serves both as trigger and as clip name, as Leaving does; LeaveCar and GetInCar are only
    /// triggers.
    /// </summary>
    private const string Coming = "Coming";
    private const string Leaving = "Leaving";
    private const string LeaveCar = "LeaveCar";
    private const string GetInCar = "GetInCar";

    private Animator _carAnimator = null!;
    private Animator _sponsorAnimator = null!;
    private Node _goSponsor = null!;
    private Node _pivotSponsorOnStreet = null!;
    private ParticleSystem _moneyEffects = null!;

    public void PlayCarComingAnimation() => _carAnimator.SetTrigger(Coming);

    public void HandleSponsorCarArrivedAnimationEvent()
    {
        _sponsorAnimator.SetTrigger(LeaveCar);
        (_goSponsor.Position, _goSponsor.Rotation) = (_pivotSponsorOnStreet.Position, _pivotSponsorOnStreet.Rotation);
        _moneyEffects.Play();
    }

    public void PlayCarLeavingAnimation()
    {
        _carAnimator.SetTrigger(Leaving);
        _sponsorAnimator.SetTrigger(GetInCar);
        // Takes the sponsor's node from the street spot back to the bay, where the next visit
        // starts.
        _goSponsor.Placed(Vector3.Zero);
        _moneyEffects.Stop();
        // Stopping alone would leave banknotes already in the air behind after the car has gone.
        _moneyEffects.Clear();
    }
}
