/*
 * Lets an implementer report its prestige gain and that gain's maximum.
 */
namespace Game.Simulation.Economy;

public interface IPrestigeSource
{
    GameInteger CalculatePrestigeGain();
    GameInteger CalculateMaxPrestigeGain();
}
