/*
 * Tests GameHelper's taking of characters and effects from the object pools. Prefabs are
 * registered with Resources, loaded into a pool through PoolManager and given a few frames to
 * arrive before the helper is asked for them. Each pool is filled with a single instance, so a
 * second request shows what happens when it is empty.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Game;

public sealed class GameHelperPoolTests : IDisposable
{
    private readonly TestWorld _world = new();

    public GameHelperPoolTests()
    {
        Framework.FrameworkRoot.StartWithLogging();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Sex 1 leads to the Man folder and both 0 and 5 to Girl. An id without a name of its own,
    /// such as 9, is used as the number itself.
    /// </summary>
    [Theory]
    [InlineData(1, 7, "Role/Man/BearHead")]
    [InlineData(0, 2, "Role/Girl/Fat")]
    [InlineData(5, 2, "Role/Girl/Fat")]
    [InlineData(1, 9, "Role/Man/9")]
    public void ACharacterIsTakenFromThePersistentPoolByItsKindsName(int sex, int id, string path)
    {
        Preload(path, () => new RoleRig().controller.gameObject);

        var role = GameHelper.GetRole(sex, id);

        Assert.NotNull(role);
        Assert.Equal(path, role!.path);
        Assert.True(role.gameObject.activeSelf);
        // The only instance is already out, so the second request gives null and logs the path
        // instead of building another.
        Assert.Null(GameHelper.GetRole(sex, id));
        Assert.True(_world.Log.Contains(LogLevel.Info, "No Count " + path));
    }

    [Fact]
    public void SomethingThatIsNotACharacterIsNoCharacter()
    {
        // The path is that of a real character, but the pooled object carries no character
        // component, and that alone makes the result null.
        Preload("Role/Man/Beggar", () => new GameObject("Crate"));

        Assert.Null(GameHelper.GetRole(true, 0));
    }

    [Fact]
    public void AnEffectIsPlacedUnderItsParentOrNothingHappensWhenThePoolIsEmpty()
    {
        var level = new GameObject("Level Pool").transform;
        // Effects come from the level's pool, which needs a parent before anything is loaded into
        // it.
        PoolManager.instance!.SetParent(level, true);
        Resources.Register("Effect/FX_Test", new Prefab("FX", () => new GameObject("FX")));
        PoolManager.instance.LoadRes("Effect/FX_Test", 1, true);
        _world.Frames(3);
        var parent = new GameObject("Body").transform;
        parent.position = new Vector3(10f, 0f, 0f);

        var effect = GameHelper.CreateEffect("Effect/FX_Test", parent, new Vector3(0f, 1f, 0f));
        var none = GameHelper.CreateEffect("Effect/FX_Test", new Vector3(1f, 2f, 3f));

        Assert.Same(parent, effect!.transform.parent);
        // The given position is local to the parent: (0, 1, 0) under a parent at (10, 0, 0) ends
        // at (10, 1, 0).
        Assert.Equal(new Vector3(10f, 1f, 0f), effect.transform.position);
        Assert.Null(none);
    }

    private void Preload(string path, Func<GameObject> build)
    {
        Resources.Register(path, new Prefab(path, build));
        PoolManager.instance!.LoadRes(path, 1, false);
        _world.Frames(3);
    }
}
