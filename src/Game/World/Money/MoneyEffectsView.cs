/*
 * Takes a money effect from the pool, starts it at the given position and lifts it until it clears
 * the earlier amounts, or until it has gone up four lines, 2.8 units.
 */
using Game.World.Characters;

namespace Game.World.Money;

public sealed class MoneyEffectsView : Component
{
    private const string ResourceName = ResourceMap.MoneyEffect;

    private const float LineHeight = .7f;
    private const int MostLinesUp = 4;

    private readonly List<MoneyEffectView> _effects = [];

    private SceneObjectsPool<MoneyEffectView> _moneyEffectsPool = null!;

    public void PlayEffect(string currencyId, GameInteger amount, Vector3 position)
    {
        var effect = _moneyEffectsPool.GetItem().Item;
        // A reused view may still be listed from its last run, and would then collide with itself.
        _effects.Remove(effect);
        effect.Node.Position = position;
        // Play comes before the overlap test because it puts the label back at its starting
        // height.
        effect.Play(currencyId, amount);

        // All amounts rise at one speed, so one that starts clear of the others stays clear.
        for (var lines = 0; lines < MostLinesUp && _effects.Exists(effect.Overprints); lines++)
            effect.Node.Position += Vector3.UnitY * LineHeight;
        _effects.Add(effect);
    }

    protected override void OnCreate() =>
        _moneyEffectsPool = PoolsUtility.CreateSceneObjectPool<MoneyEffectView>(
            DependencyScope.Game.Resolve<ResourceService>(),
            ResourceName,
            ResourceName,
            Node
        );
}
