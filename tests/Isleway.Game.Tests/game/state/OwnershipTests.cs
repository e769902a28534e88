/*
 * Tests the ownership tables for characters and styles, and the small helpers that format level
 * names and turn units into money. The constructor fills the static GameDefine arrays with known
 * values before each test, and GameHelper reads and writes them directly.
 */
namespace Isleway.Game.Tests.Game;

public sealed class OwnershipTests : IDisposable
{
    private readonly TestWorld _world = new();

    public OwnershipTests()
    {
        // The 2 is there on purpose: it is neither zero nor owned, so a check for "not zero" would
        // fail the tests.
        GameDefine.RoleManData = [1, 0, 2, 0, 0, 0, 0, 0, 0];
        GameDefine.RoleGirlData = [0, 1, 0, 0, 0, 0, 0, 0, 0];
        GameDefine.StyleData = [1, 2, 0, 0, 0, 0];
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Sex picks the table, 1 for men and 0 for girls. Other sexes and roles outside the nine
    /// entries, such as 9 or -1, give false and do not throw.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(1, 2, false)]
    [InlineData(0, 1, true)]
    [InlineData(0, 0, false)]
    [InlineData(2, 0, false)]
    [InlineData(-1, 1, false)]
    [InlineData(1, 9, false)]
    [InlineData(0, -1, false)]
    public void OnlyAnEntryOfExactlyOneIsOwned(int sex, int role, bool owned) => Assert.Equal(owned, GameHelper.isOwn(sex, role));

    [Fact]
    public void SettingOwnershipWritesOneEntryAndAnUnknownSexChangesNothing()
    {
        GameHelper.SetOwn(0, 4, 1);
        GameHelper.SetOwn(2, 0, 1);
        // Index 12 lies past the nine roles, as style 6 below lies past the six styles; both
        // writes are dropped.
        GameHelper.SetOwn(1, 12, 1);
        GameHelper.SetStyleOwn(5, 1);
        GameHelper.SetStyleOwn(6, 1);

        Assert.Equal(new[] { 0, 1, 0, 0, 1, 0, 0, 0, 0 }, GameDefine.RoleGirlData);
        Assert.Equal(new[] { 1, 0, 2, 0, 0, 0, 0, 0, 0 }, GameDefine.RoleManData);
        Assert.True(GameHelper.isStyleOwn(5));
        Assert.False(GameHelper.isStyleOwn(1));
        // Setting ownership changes memory only; the store is not written here.
        Assert.False(Preferences.HasKey("RoleGirlData"));
    }

    [Theory]
    [InlineData(0, "0000")]
    [InlineData(12, "0012")]
    [InlineData(12345, "12345")]
    public void LevelsAreNamedWithFourDigitsFromZero(int level, string text)
    {
        Assert.Equal(text, GameHelper.LevelFormat(level));
        GameDefine.level = level;
        Assert.Equal("Level_" + text, GameHelper.LevelName);
    }

    [Fact]
    public void EachCarriedUnitIsWorthTenMoney() => Assert.Equal(370, GameHelper.UnitCount2Money(37));
}
