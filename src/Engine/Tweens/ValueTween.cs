namespace Engine.Tweens;

/// <summary>Reads its start value when it first plays, then shows it blended by the eased progress.</summary>
internal sealed class ValueTween<T>(object? target, float duration, Func<T> read, Action<T, float> show)
    : Tween(target, duration)
    where T : struct
{
    private T? _start;

    private protected override void Show(float time, int loop)
    {
        var progress = time >= Duration ? 1 : time / Duration;
        show(_start ??= read(), Ease.Apply(IsYoyo && loop % 2 == 1 ? 1 - progress : progress));
    }
}
