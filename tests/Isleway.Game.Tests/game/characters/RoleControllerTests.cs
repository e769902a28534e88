/*
 * Checks a character model's controller from three sides: the hug point's depth after a role
 * change, the layer its renderer starts on and moves to, and the state a pooled model is left in
 * after a recycle. The first two tests build a RoleRig directly, while the recycle test registers
 * one as a prefab and takes it from the pool. The world is created before the constructor starts
 * the framework and is disposed after each test, so pooled models do not carry over.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Game;

public sealed class RoleControllerTests : IDisposable
{
    private const string Path = "Role/Man/Test";

    private readonly TestWorld _world = new();

    public RoleControllerTests()
    {
        Framework.FrameworkRoot.StartWithLogging();
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false, (int)RoleGirlType.Fat, 0.22f)]
    [InlineData(false, (int)RoleGirlType.Lady, 0.14f)]
    [InlineData(true, (int)RoleManType.Manager, 0.14f)]
    public void TheRoundGirlHoldsHerPartnerFurtherOut(bool isMan, int typeId, float depth)
    {
        var rig = new RoleRig(isMan);
        rig.hugPoint.localPosition = new Vector3(0.1f, 0.3f, 0.5f);

        // The rig puts the hug point at depth 0.5, which matches none of the expected depths, so
        // the change itself must write Z while leaving X at 0.1 and Y at 0.3.
        rig.controller.ChangeRole(typeId);

        Assert.Equal(typeId, rig.controller.typeId);
        Assert.Equal(new Vector3(0.1f, 0.3f, depth), rig.hugPoint.localPosition);
    }

    [Fact]
    public void AModelStartsOnThePreviewLayerAndMovesWholeByItsRenderersObject()
    {
        var rig = new RoleRig();
        var level = new GameObject("Level Camera").AddComponent<Camera>();
        level.cullingMask = LayerMask.Everything & ~(1 << LayerMask.Preview);

        Assert.Same(rig.renderer, rig.controller.renderer);
        Assert.Equal(RoleController.PreviewLayer, rig.renderer.gameObject.layer);
        Assert.False(RenderRegistry.IsVisible(level, rig.renderer));

        rig.controller.SetRenderLayer(0);

        Assert.True(RenderRegistry.IsVisible(level, rig.renderer));
        Assert.Equal(new Vector3(0f, 0.1f, 0f), rig.controller.defaultPos);
    }

    [Fact]
    public void ARecycleRestoresTheBodysPoseAndDropsAPlayAndWaitCutShort()
    {
        ResourceServicesWithRole(out var pool);
        var role = (RoleController)pool.Get(Path)!;
        var animation = role.roleAnimation!;
        role.PlayWait(PlayerAniType.Dance);
        // This second play interrupts the dance that PlayWait began, leaving a wait that the
        // recycle has to clear.
        role.Play(PlayerAniType.Walk);
        animation.transform.localPosition = new Vector3(3f, 0f, 0f);
        animation.transform.localEulerAngles = new Vector3(0f, 90f, 0f);

        role.Recycle(true);

        Assert.False(role.gameObject.activeSelf);
        Assert.False(animation.lockPlay);
        Assert.Empty(animation.watingAni);
        Assert.Equal(role.defaultPos, animation.transform.localPosition);
        Assert.True(Vector3.Distance(role.defaultRotate, animation.transform.localEulerAngles) < 1e-3f);

        // The next user of the pooled model finds it free.
        var again = (RoleController)pool.Get(Path)!;
        Assert.Same(role, again);
        Assert.True(again.Play(PlayerAniType.Jump) > 0.1f);
        Assert.Equal("Jump", animation.current!.name);
    }

    private static void ResourceServicesWithRole(out PoolGroup pool)
    {
        Resources.Register(Path, new Prefab("Test", () => new RoleRig().controller.gameObject));
        pool = PoolManager.instance!.DontDestoryPool;
        pool.LoadRes(Path, 1);
        // Loading takes frames, so the engine is stepped until the pool holds the path. The wait
        // gives up quietly after five frames, and a load that never came shows up in the caller's
        // Get.
        for (int i = 0; i < 5 && !pool.freeData.ContainsKey(Path); i++)
        {
            EngineLoop.Step(1f / 60f);
        }
    }
}
