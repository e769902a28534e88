/*
 * Checks that the pooled burst effects play, return to their pool unaided, can be taken again, and
 * run without allocating memory. The constructor order matters: content is registered, the
 * framework root is built, and then PoolManager's instance is given a parent for its level pool.
 * Each test preloads one copy with LoadRes and runs a few frames before taking it with Get.
 */
using Isleway.Content.Effects;
using KxFramework.Core;

namespace Isleway.Content.Tests.Effects;

public sealed class EffectTests : IDisposable
{
    private readonly TestWorld _world = new();

    public EffectTests()
    {
        GameContent.Register();
        Launcher.FrameworkRootBuilder.Build();
        PoolManager.instance!.SetParent(new GameObject("Level Pool").transform, true);
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(EffectPrefabs.ChangeClothPath)]
    [InlineData(EffectPrefabs.ChangeGirlPath)]
    public void AnEffectBurstsEachTimeItIsTakenAndGoesBackToItsPoolByItself(string path)
    {
        PoolManager.instance!.LoadRes(path, 1, true);
        _world.Frames(3);

        // The second round takes the effect after it has been used once, so it shows that the
        // pieces are put back to zero scale and do not keep their last size.
        for (int round = 0; round < 2; round++)
        {
            var node = PoolManager.instance.Get(path, true)!;
            var burst = node.GetComponent<BurstEffect>()!;
            Assert.True(node.live > 0f);
            Assert.All(burst.pieces, p => Assert.Equal(Vector3.Zero, p.transform.localScale));

            _world.RunFor(0.4f);
            Assert.Contains(burst.pieces, p => p.transform.localScale.X > 0f && p.transform.localPosition != p.start);

            // No call here returns the node. It must become inactive by itself once its time is
            // up.
            _world.RunFor(node.live);
            Assert.False(node.gameObject.activeSelf);
        }
    }

    [Fact]
    public void ABurstAllocatesNothingOnceWarm()
    {
        PoolManager.instance!.LoadRes(EffectPrefabs.ChangeGirlPath, 1, true);
        _world.Frames(3);
        PoolManager.instance.Get(EffectPrefabs.ChangeGirlPath, true);
        // Work done once, on first use, is allowed to allocate in these frames so that it is not
        // counted below.
        _world.Frames(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Frames(30);

        // The counter covers the current thread only, so allocations by other threads do not
        // disturb the result.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
