/*
 * Keeps two city blocks sliding past while the rest wait in `_inactiveBlocks`, parked out of
 * sight. OnCreate parks them all, then draws a current and a next block at random. Play registers
 * the CustomUpdate coroutine, which moves both and, when the current one has passed, promotes the
 * next and draws a replacement. Play needs OnCreate to have run. Stopping leaves the blocks in
 * place, so a later Play carries on from there.
 */
using Game.Scenes.Town;

namespace Game.World.Missions.Run;

/// <summary>Makes an endless street out of three or more blocks, two of which are in view at a time.</summary>
public sealed class InfiniteRunView(
    MissionCityBlockView[] blocks,
    Node pivotDeathLine,
    float blockSize = 80,
    float blockMoveSpeed = 10
) : Component
{
    [Inject]
    private readonly ProcessAggregator _processAggregator = null!;

    private readonly MissionCityBlockView[] _blocks = blocks;
    private readonly Node _pivotDeathLine = pivotDeathLine;
    private readonly float _blockSize = blockSize;
    private readonly float _blockMoveSpeed = blockMoveSpeed;
    private readonly List<MissionCityBlockView> _inactiveBlocks = [];
    private MissionCityBlockView _currentBlock = null!;
    private MissionCityBlockView _nextBlock = null!;
    private ICoroutineProcessor? _update;
    private int _managersCount;

    public void Play(int managersCount)
    {
        // Ends a loop left from an earlier Play; two at once would move the blocks twice a frame.
        StopAnimation();
        _managersCount = managersCount;
        _currentBlock.SetRivalCountPerGroup(managersCount);
        _nextBlock.SetRivalCountPerGroup(managersCount);
        _update = _processAggregator.RegisterCoroutine(CustomUpdate());
    }

    public void StopAnimation()
    {
        _processAggregator.UnregisterCoroutineProcessor(_update);
        _update = null;
    }

    protected override void OnCreate()
    {
        DependencyScope.Game.Inject(this);
        foreach (var block in _blocks)
        {
            // The speed must be set before SpawnRivals, which divides by it to time each rival's
            // death.
            block.SetMoveSpeed(_blockMoveSpeed);
            Park(block);
        }
        _currentBlock = GetRandomBlock();
        _currentBlock.SetPosition(Vector3.Zero);
        _currentBlock.SpawnRivals(_pivotDeathLine.Position);
        _nextBlock = GenerateNextBlock();
        _nextBlock.SpawnRivals(_pivotDeathLine.Position);
    }

    protected override void OnDestroy() => _processAggregator.Uninit();

    private Vector3 GetOutOfWorldPos() => -Node.Forward * _blockSize * _blocks.Length;

    private void Park(MissionCityBlockView block)
    {
        block.SetPosition(GetOutOfWorldPos());
        _inactiveBlocks.Add(block);
    }

    private MissionCityBlockView GetRandomBlock()
    {
        var block = Rng.Pick(_inactiveBlocks);
        _inactiveBlocks.Remove(block);
        return block;
    }

    private MissionCityBlockView GenerateNextBlock()
    {
        var block = GetRandomBlock();
        block.SetPosition(_currentBlock.Node.LocalPosition + _currentBlock.Node.Forward * _blockSize);
        return block;
    }

    private IEnumerator CustomUpdate()
    {
        while (true)
        {
            _currentBlock.CustomUpdate();
            _nextBlock.CustomUpdate();
            // With blocks of 80, the next one starts at 80 and is near 0 when this one passes -80,
            // some 8 seconds later at speed 10.
            if (_currentBlock.Node.LocalPosition.Z < -_blockSize)
            {
                var passed = _currentBlock;
                _currentBlock = _nextBlock;
                // The new block is placed against the one just promoted. The passed block is
                // parked only afterwards, so it cannot be drawn again at once; with three blocks,
                // one is left to draw here.
                _nextBlock = GenerateNextBlock();
                _nextBlock.SpawnRivals(_pivotDeathLine.Position);
                // Spawning shows the whole group, so the count is applied after it.
                _nextBlock.SetRivalCountPerGroup(_managersCount);
                Park(passed);
            }
            yield return null;
        }
    }
}
