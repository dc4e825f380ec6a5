/*
 * Supplies the deltas that timed waits subtract and the event that steps the routines.
 */
namespace Framework.Coroutines;

/// <summary>The frame clock.</summary>
public interface ITimeProvider
{
    float deltaTime { get; }
    float unscaledDeltaTime { get; }
    float fixedDeltaTime { get; }

    event Action? OnUpdate;
    event Action? OnFixedUpdate;
}
