/*
 * Saves a list of benefits by their ids alone.
 */
namespace State;

public sealed class BenefitsState
{
    public List<string> Ids = [];
}
