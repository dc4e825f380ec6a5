/*
 * Gives access to the revenue items controller of whatever implements it.
 */
namespace Game.Simulation.Revenue;

public interface IRevenueItems
{
    RevenueItemsController RevenueItems { get; }
}
