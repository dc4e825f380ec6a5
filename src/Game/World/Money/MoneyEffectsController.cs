/*
 * Passes requests for money effects to the scene's MoneyEffectsView, which Initialize must have
 * found before PlayEffect is called.
 */
using Game.Simulation.Core;

namespace Game.World.Money;

public sealed class MoneyEffectsController : GameDomainController
{
    private MoneyEffectsView _view = null!;

    public void Initialize() => _view = Stage.Find<MoneyEffectsView>()!;

    public void PlayEffect(string currencyId, GameInteger amount, Vector3 position) =>
        _view.PlayEffect(currencyId, amount, position);
}
