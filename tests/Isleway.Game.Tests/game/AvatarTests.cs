/*
 * Plays a fixture level through LevelRig and checks the avatar's PlayerController. Tests feed
 * pointer input or call the controller directly, then read its public state. In that state, status
 * 2 is a move under way and 1 is ready for the next; axis 0 is X and axis 1 is Z. The stack tests
 * first swipe along X to collect four units, because there is nothing to spend before that. Each
 * test gets its own rig, so changes to the player do not carry over.
 */
using Kx.Game;

namespace Isleway.Game.Tests.Level;

/// <summary>The avatar: reading swipes, laying out and spending its stack, shaking, and changing its character.</summary>
public sealed class AvatarTests : IDisposable
{
    private readonly LevelRig _rig = LevelRig.Play("Fixture_Basic");

    public void Dispose() => _rig.Dispose();

    private PlayerController Player => _rig.Player;

    /// <summary>
    /// touchCheck is the swipe threshold in pixels; the rows of 5 and 6 in the next test lie on
    /// either side of it.
    /// </summary>
    [Fact]
    public void OnTheDesignScreenASwipeIsSixPixels() => Assert.Equal(6f, Player.touchCheck);

    /// <summary>A tap starts nothing; six pixels released within 0.065 s are a swipe, five are not.</summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(5f, false)]
    [InlineData(6f, true)]
    public void ADragIsASwipeFromSixPixels(float pixels, bool moves)
    {
        _rig.World.Drag(LevelRig.Middle, LevelRig.Middle + new Vector2(0f, pixels), 2);

        // Read straight after the drag, while a move that has started is still under way.
        Assert.Equal(moves, Player.status == 2);
    }

    /// <summary>
    /// X wins only when its drag is strictly longer, as 31 against 30 shows; equal lengths go to Z.
    /// The direction is the sign of the winning axis alone, so (31, -30) gives +1.
    /// </summary>
    [Theory]
    [InlineData(30f, 30f, 1, 1)]
    [InlineData(-30f, -30f, 1, -1)]
    [InlineData(31f, -30f, 0, 1)]
    [InlineData(-31f, 30f, 0, -1)]
    public void TheLongerScreenAxisWinsAndTiesGoAlongZ(float dx, float dy, int axis, int dir)
    {
        _rig.World.Drag(LevelRig.Middle, LevelRig.Middle + new Vector2(dx, dy), 2);

        Assert.Equal((axis, dir), (Player.current_axis, Player.current_dir));
    }

    /// <summary>A finger held down keeps steering: each time the avatar is ready again, the next drag from where the finger is moves it.</summary>
    [Fact]
    public void AHeldFingerKeepsSteering()
    {
        InputFeed.PointerDown(LevelRig.Middle);
        _rig.World.Step();
        HoldAndMove(LevelRig.Middle, LevelRig.Middle + new Vector2(0f, 60f), 6);
        _rig.World.RunUntil(() => Player.status == 1);
        Assert.Equal((3, 3), _rig.At);

        // Starts where the finger already is, without lifting it, so the second move can only come
        // from the drag going on.
        HoldAndMove(LevelRig.Middle + new Vector2(0f, 60f), LevelRig.Middle + new Vector2(60f, 60f), 6);
        _rig.World.RunUntil(() => Player.status == 1);
        InputFeed.PointerUp(LevelRig.Middle + new Vector2(60f, 60f));
        _rig.World.Step();

        Assert.Equal((6, 3), _rig.At);
    }

    /// <summary>Three units stack 0.15 apart, alternately 0.1 forward; the character stands on the top one.</summary>
    [Fact]
    public void TheStackLaysItsUnitsOutUnderTheCharacter()
    {
        _rig.Swipe(0, 1);
        Assert.Equal(4, Player.unitCount);
        // Drops the stack from four units to the three whose layout is checked below.
        Player.UseUnit(false);

        Assert.Equal(new Vector3(0f, 0f, 0.1f), Player.collectList[0].transform.localPosition);
        Assert.Equal(new Vector3(0f, 0.15f, 0f), Player.collectList[1].transform.localPosition);
        Assert.Equal(new Vector3(0f, 0.3f, 0.1f), Player.collectList[2].transform.localPosition);
        Assert.Equal(new Vector3(0f, 0.3f, 0.1f), Player.roleBody!.localPosition);
        // Two units above the first add 2 x 0.15 to the 4.15 measured with a single unit.
        Assert.Equal(4.45f, Player.playerHeight, 4);
        Assert.Same(Player.role!.transform, Player.roleBody);
    }

    [Fact]
    public void SpendingTheOnlyUnitLeavesTheCharacterWhereItStood()
    {
        _rig.Swipe(0, 1);
        while (Player.unitCount > 1)
        {
            Player.UseUnit(false);
        }

        var at = Player.roleBody!.localPosition;
        // This is the place of unit 0, where the character stands on a stack of one.
        Assert.Equal(new Vector3(0f, 0f, 0.1f), at);

        Assert.NotNull(Player.UseUnit(true));

        Assert.Equal(0, Player.unitCount);
        // With no unit left there is no top one to stand on, so the last position and height are
        // kept.
        Assert.Equal(at, Player.roleBody.localPosition);
        Assert.Equal(4.15f, Player.playerHeight, 4);
        // An empty stack gives null instead of throwing.
        Assert.Null(Player.UseUnit(true));
    }

    [Fact]
    public void TheTopUnitGoesToAGapTheBottomOneToABridge()
    {
        _rig.Swipe(0, 1);
        // Copied first, because spending changes collectList and the test needs the old top and
        // bottom.
        var stack = Player.collectList.ToArray();
        var gap = new GameObject("Gap").AddComponent<Map_Unit_Stick>();
        gap.basePosition = new Vector3(5f, 0f, 5f);

        gap.UseUnit(Player);
        var bottom = Player.UseUnit(true);

        Assert.DoesNotContain(stack[^1], Player.collectList);
        // The unit lands 0.3 above the gap's basePosition.
        Assert.Equal(new Vector3(5f, 0.3f, 5f), stack[^1].transform.position);
        Assert.True(gap.isCollect);
        Assert.Same(stack[0], bottom);
    }

    /// <summary>Spent with feedback, a unit turns gold; without a money material it keeps its look.</summary>
    [Fact]
    public void ASpentUnitTakesTheMoneyMaterialOnlyWhenThereIsOne()
    {
        _rig.Swipe(0, 1);
        var first = Player.UseUnit(true)!;
        Assert.Same(Player.moneyMat, first.moneyRender[0].sharedMaterial);

        // Taken before spending: collectList[0] is the bottom unit, the one the next UseUnit(true)
        // hands out.
        var look = Player.collectList[0].moneyRender[0].sharedMaterial;
        Player.moneyMat = null;
        var second = Player.UseUnit(true)!;

        Assert.Same(look, second.moneyRender[0].sharedMaterial);
        // Both spends post the money tip of -1; the missing material affects only the look.
        Assert.Equal(2, _rig.Bus.Count(GameUIController.MoneyTip, -1));
    }

    [Fact]
    public void WithTheDropDownEachLayoutBumpsTheContainerAndItSinksBack()
    {
        _rig.Swipe(0, 1);
        // Set after the swipe, so that collecting the units does not bump the container already.
        Player.isTweenDropDown = true;

        Player.UseUnit(false);

        Assert.Equal(0.15f, Player.unitContainer!.localPosition.Y, 4);
        Assert.True(Player.isResize);
        _rig.World.RunFor(0.03f);
        // Sinks at 3 units a second: one frame of 0.0333 s takes off about 0.1, leaving 0.05.
        Assert.Equal(0.15f - (3f * 0.0333f), Player.unitContainer.localPosition.Y, 2);
        _rig.World.RunFor(0.1f);
        // The sinking stops at exactly 0 instead of overshooting, and that ends the resize.
        Assert.Equal(0f, Player.unitContainer.localPosition.Y);
        Assert.False(Player.isResize);
    }

    [Fact]
    public void TwoBouncesATenthOfASecondApartShakeOnce()
    {
        float first = Time.realtimeSinceStartup;
        Player.Bounce(0, 1);
        _rig.World.RunFor(0.1f);
        Player.Bounce(0, 1);

        // ShakeDelay holds the real time of the last shake, so an unchanged value means the second
        // bounce was ignored. A bounce 0.25 s after the first counts again.
        Assert.Equal(first, Player.ShakeDelay);
        _rig.World.RunFor(0.15f);
        Player.Bounce(0, 1);
        Assert.NotEqual(first, Player.ShakeDelay);
    }

    [Fact]
    public void ChangingToTheSameCharacterChangesNothing()
    {
        var role = Player.role!;

        // Sex and id both match, so the character is neither given back nor fetched anew.
        Player.ChangeRole(role.typeId);

        Assert.Same(role, Player.role);
        Assert.True(role.gameObject.activeSelf);
    }

    /// <summary>The same id of the other sex is another character: it is taken, and the old one goes back.</summary>
    [Fact]
    public void ChangingSexWithTheSameIdTakesTheOtherModel()
    {
        var man = Player.role!;
        // Set before the call, because ChangeRole gets only an id and takes the sex from here.
        GameDefine.SexId = 0;

        Player.ChangeRole(man.typeId);

        Assert.False(Player.role!.isMan);
        Assert.False(man.gameObject.activeSelf);
        // The money trail has to move to the new model, or it would be switched off with the old
        // one.
        Assert.Same(Player.moneyTrail!.transform.parent, Player.role.transform);
    }

    [Fact]
    public void GivingTheCharacterBackKeepsTheTrailWithTheAvatar()
    {
        var role = Player.role!;

        KxFramework.Core.NotifacitionManager.Post(NotifyType.Msg_PlayerAni, "RecycleRole");

        Assert.Null(Player.role);
        Assert.False(role.gameObject.activeSelf);
        // The trail is parked under the unit container, so it does not leave with the character.
        Assert.Same(Player.unitContainer, Player.moneyTrail!.transform.parent);
    }

    /// <summary>
    /// Moves a finger that is already down, one step a frame. Counting from 1 to frames makes the
    /// last point exactly the target, and the float cast keeps i / frames from being cut to 0.
    /// </summary>
    private void HoldAndMove(Vector2 from, Vector2 to, int frames)
    {
        for (int i = 1; i <= frames; i++)
        {
            InputFeed.PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            _rig.World.Step();
        }
    }
}
