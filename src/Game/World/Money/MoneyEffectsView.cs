using Game.World.Characters;

namespace Game.World.Money;

public sealed class MoneyEffectsView : Component
{
    private const string ResourceName = ResourceMap.MoneyEffect;

    private SceneObjectsPool<MoneyEffectView> _moneyEffectsPool = null!;

    public void PlayEffect(string currencyId, GameInteger amount, Vector3 position)
    {
        var effect = _moneyEffectsPool.GetItem().Item;
        effect.Node.Position = position;
        effect.Play(currencyId, amount);
    }

    protected override void OnCreate() =>
        _moneyEffectsPool = PoolsUtility.CreateSceneObjectPool<MoneyEffectView>(
            DependencyScope.Game.Resolve<ResourceService>(),
            ResourceName,
            ResourceName,
            Node
        );
}
