/*
 * Alternates between an active phase, in which one button plays its animation, and a quiet pause.
 * Buttons enter and leave through SetButtonAnimationAvailable, while Cycle counts one shared timer
 * down each frame and switches the phase when it runs out. The list serves as a queue: the button
 * shown moves to its end. Initialize must run once to start the cycle.
 */
using Game.Simulation.Core;

namespace Game.Ui.Foundation.Attraction;

/// <summary>Lets the buttons that have something to offer wave at the player, one at a time and with pauses.</summary>
public sealed class ButtonAttractiveIconsController : GameDomainController
{
    private const float EmptyListPause = 1;

    private readonly List<IButtonAttractionAnimation> _availableButtonAnimations = [];
    private IButtonAttractionAnimation? _currentButtonAnimation;
    private float _timer;

    public void Initialize()
    {
        Inject();
        _processAggregator.RegisterCoroutine(Cycle());
    }

    public void SetButtonAnimationAvailable(IButtonAttractionAnimation buttonAnimation, bool available)
    {
        if (!available)
        {
            _availableButtonAnimations.Remove(buttonAnimation);
            // Withdrawing the button on show ends its animation at once, and the others get a full
            // pause first.
            if (buttonAnimation == _currentButtonAnimation)
                StartQuietPhase();
        }
        else if (!_availableButtonAnimations.Contains(buttonAnimation))
        {
            _availableButtonAnimations.Insert(0, buttonAnimation);
            // The first entry replaces the short empty-list wait with the usual pause.
            if (_availableButtonAnimations.Count == 1)
                StartQuietPhase();
        }
    }

    private IEnumerator Cycle()
    {
        while (true)
        {
            if (_timer > 0)
                _timer -= Time.Delta;
            else if (_currentButtonAnimation is null && _availableButtonAnimations.Count > 0)
                StartActivePhase();
            else
                StartQuietPhase();
            yield return null;
        }
    }

    private void StartActivePhase()
    {
        // The cast drops fractions: 2.9 seconds become 2, and less than one second becomes 0,
        // which ends the phase on the next frame.
        _timer = (int)Defs.CommonSettings.ButtonAttractiveIconsActiveTime.TotalSeconds;
        _currentButtonAnimation = _availableButtonAnimations[0];
        // From A, B, C the list becomes B, C, A. The current button stays listed, so withdrawing
        // it still finds it.
        _availableButtonAnimations.RemoveAt(0);
        _availableButtonAnimations.Add(_currentButtonAnimation);
        _currentButtonAnimation.ShowAttractionAnimation();
    }

    private void StartQuietPhase()
    {
        _currentButtonAnimation?.HideAttractionAnimation();
        _currentButtonAnimation = null;
        _timer =
            _availableButtonAnimations.Count > 0
                ? (int)Defs.CommonSettings.ButtonAttractiveIconsInactiveTime.TotalSeconds
                : EmptyListPause;
    }
}
