using Engine.Animation;
using Engine.Picking;
using Engine.Services;
using Game.Art.Effects;
using Game.Art.Props;
using Game.Art.Street;
using Game.World.Tapping;

namespace Game.World.Pedestrians;

/// <summary>The brain slug on a pedestrian's head, and the tap that removes it.</summary>
public sealed class Infection : InteractableView, IDisposable
{
    private const float HeadTop = 1.68f;

    private readonly BoxCollider _collider = new(new(0, 1.4f, 0), new(1.8f, 2.8f, 1.8f)) { Enabled = false };
    private readonly Node _goModels = new Node("Models").Placed(0, HeadTop, .08f).Hidden();
    private readonly InfectionState[] _list =
    [
        Slug(InfectionIds.Soft, Paint.Lime.Darker(.12f)),
        Slug(InfectionIds.Hard, Color.Hex(0x4FD8FF)),
        Slug(InfectionIds.Manager, Color.Hex(0xC67BFF)),
    ];
    private Action? _onClick;

    public string InfectionId { get; private set; } = "";
    public IReadOnlyList<InfectionState> States => _list;

    public static Infection Create()
    {
        var infection = new Infection();
        var models = infection._goModels;
        var throb = new AnimationClip("Throb", .8f, t => models.LocalScale = Squashed(.1f * Curve.Wave(t)))
        {
            Loop = true,
        };
        models.With(infection._list.Select(state => state.Object)).With(new ClipPlayer(throb) { PlayOnEnable = true });
        new Node(nameof(Infection))
            .With(infection)
            .With(infection._collider)
            .With(models)
            .With(infection._list.Select(state => state.VfxHeal.Node));
        return infection;

        static Vector3 Squashed(float amount) => new(1 + amount, 1 - amount, 1 + amount);
    }

    public void Set(string infectionId, Action onClick)
    {
        (InfectionId, _onClick, _collider.Enabled) = (infectionId, onClick, true);
        foreach (var state in _list)
            state.Object.SetActive(state.Name == infectionId);
        _goModels.SetActive(true);
    }

    public void Disable()
    {
        _collider.Enabled = false;
        _goModels.SetActive(false);
    }

    public override void NotifyClicked()
    {
        if (!_collider.Enabled)
            return;
        _onClick?.Invoke();
        Platform.Haptics.Pulse(HapticStrength.Medium);
        foreach (var state in _list.Where(state => state.Name == InfectionId))
        {
            state.VfxHeal.Node.SetActive(true);
            state.VfxHeal.Restart();
        }
        Disable();
        base.NotifyClicked();
    }

    public void Dispose()
    {
        _onClick = null;
        Disable();
        foreach (var state in _list)
            state.VfxHeal.Node.SetActive(false);
    }

    private static InfectionState Slug(string id, Color color)
    {
        var heal = Vfx.Sparkles();
        heal.Colors = [color, color.Lighter(.5f), Color.White];
        heal.Node.Placed(0, HeadTop, 0).Hidden();
        return new(id, Prop.Loose($"Brain slug {id}", m => Creatures.BrainSlug(m, color)), heal);
    }
}
