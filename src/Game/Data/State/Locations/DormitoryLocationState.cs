/*
 * Saves a dormitory as a list of blocks, besides whether it is obtained.
 */
namespace State;

public sealed class DormitoryLocationState : LocationState
{
    public List<DormitoryBlockState> Blocks { get; set; } = [];
}
