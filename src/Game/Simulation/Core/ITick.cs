/*
 * Lets an owner pass elapsed time down to its parts.
 */
namespace Game.Simulation.Core;

public interface ITick
{
    void Tick(float deltaTime);
}
