/*
 * Plays levels with event tiles and checks what each action does to the avatar, its partner and
 * the bridges. A typical test calls Load so that the tiles fetch their models, finds the action
 * with Action, sets the avatar one cell before the tile with Put and swipes onto it. The avatar's
 * sex decides which of a tile's two configured characters is used, so some tests restart the rig
 * as a girl. Play swaps in an inline layout where the fixture has no fitting tiles.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Level;

/// <summary>Event tiles and the three actions: raising bridges, the clothes pick-up and the partner.</summary>
public sealed class EventTests : IDisposable
{
    /// <summary>
    /// Not readonly, because some tests replace the rig. They dispose the old one first, and
    /// Dispose handles whichever is current.
    /// </summary>
    private LevelRig _rig = LevelRig.Play("Fixture_Events");

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Looked up on each use, so it follows the current rig and land.
    /// </summary>
    private Map_Bridge Bridge => (Map_Bridge)_rig.Land.map_UnitExits[0].bridge!;

    /// <summary>The bridge show on the way raises the land's bridge; the event tile is collected although it counts nothing in the plan.</summary>
    [Fact]
    public void ABridgeShowRaisesTheBridgesAndTheEventTileIsCollected()
    {
        Assert.Equal(-4.5f, Bridge.transform.localPosition.Y);

        _rig.Swipe(1, 1);

        Assert.Equal(0f, Bridge.transform.localPosition.Y, 4);
        Assert.Equal((2, 4), _rig.At);
        Assert.Equal(5, _rig.Player.unitCount);
        Assert.Equal(1, _rig.Bus.Count(Kx.Game.GameUIController.StopTip, 0));
    }

    [Fact]
    public void ASecondArrivalRepeatsTheActionButCollectsNothing()
    {
        _rig.Swipe(1, 1);
        Bridge.Hide();
        _rig.World.RunFor(0.5f);
        // Hiding rests at -3.5, not at the -4.5 where the bridge began, so the rise seen next must
        // come from the second arrival.
        Assert.Equal(-3.5f, Bridge.transform.localPosition.Y, 4);

        // The way back crosses the event tile again: the bridge rises, but the count stays at 5
        // because the tile was already collected.
        _rig.Swipe(1, -1);

        Assert.Equal(0f, Bridge.transform.localPosition.Y, 4);
        Assert.Equal((2, 0), _rig.At);
        Assert.Equal(5, _rig.Player.unitCount);
    }

    /// <summary>A man reaching (Worker, Lady) clothes sees Cloth_Man_Worker on the tile and becomes the male Worker, dancing; the old model goes back to its pool.</summary>
    [Fact]
    public void AClothesPickUpTurnsAManIntoItsMan()
    {
        var before = _rig.Player.role!;
        Load();
        // The tile at (1, 3) is set to Worker for a man and Lady for a girl; this avatar is a man,
        // so Worker applies.
        var pickUp = Action<Map_Unit_EventCall_ChangRole>(1, 3);
        Assert.Equal("Cloth_Man_Worker", pickUp.cloth!.name);
        Assert.True(pickUp.cloth.activeSelf);
        Assert.Equal(Vector3.One, pickUp.cloth.transform.localScale);

        // One cell before the tile, so the swipe along +Z arrives on it.
        _rig.Put(1, 2);
        _rig.Swipe(1, 1);

        var role = _rig.Player.role!;
        Assert.True(role.isMan);
        Assert.Equal((int)RoleManType.Worker, role.typeId);
        Assert.NotSame(before, role);
        Assert.False(before.gameObject.activeSelf);
        // The old model must be in the free list under its own path, ready to be handed out again,
        // and not merely hidden.
        Assert.Contains(before, PoolManager.instance!.DontDestoryPool.freeData[GameHelper.RolePath(true, (int)RoleManType.Beggar)]);
        Assert.False(pickUp.cloth.activeSelf);
        Assert.Same(_rig.Player.unitContainer, role.transform.parent);
        // The change effect hangs below the new character's animation object.
        Assert.StartsWith("FX_ChangeCloth", role.roleAnimation!.GetComponentInChildren<Isleway.Content.Effects.BurstEffect>()!.name, StringComparison.Ordinal);
    }

    [Fact]
    public void AClothesPickUpTurnsAGirlIntoHerGirl()
    {
        _rig.Dispose();
        // sexId 0 starts the level as a girl, so the same tile offers the Lady half of its pair.
        _rig = LevelRig.Play("Fixture_Events", sexId: 0);
        Load();
        Assert.Equal("Cloth_Girl_Lady", Action<Map_Unit_EventCall_ChangRole>(1, 3).cloth!.name);

        _rig.Put(1, 2);
        _rig.Swipe(1, 1);

        Assert.False(_rig.Player.role!.isMan);
        Assert.Equal((int)RoleGirlType.Lady, _rig.Player.role.typeId);
    }

    /// <summary>A man's partner set to the round girl: Exit_Girl/Fat waits on the tile; hugged, she rides at the hug point with the deep hug.</summary>
    [Fact]
    public void AManPicksUpTheFatGirlWithTheDeepHug()
    {
        Load();
        var partner = Action<Map_Unit_EventCall_HugGirl>(3, 3);
        Assert.NotNull(partner.other);
        Assert.False(partner.other!.isMan);
        Assert.Equal((int)RoleGirlType.Fat, partner.other.typeId);

        _rig.Put(3, 2);
        _rig.Swipe(1, 1);

        var role = _rig.Player.role!;
        Assert.Same(partner.other, _rig.Player.other);
        Assert.Same(role.hugPoint, partner.other.transform.parent);
        Assert.Equal(new Vector3(0.9f, 0.9f, 0.9f), partner.other.transform.localScale);
        Assert.Equal(1, role.roleAnimation!.HugId);
        // HugId is also the index into the player's Hug clips; carrying a partner replaces both
        // the idle and the jump clip.
        Assert.Same(_rig.Player.Hug[1], role.roleAnimation.Idle);
        Assert.Same(_rig.Player.HugJump, role.roleAnimation.Jump);
    }

    [Fact]
    public void AGirlPicksUpHerManAndKeepsHerHug()
    {
        _rig.Dispose();
        _rig = LevelRig.Play("Fixture_Events", sexId: 0);
        Load();
        var partner = Action<Map_Unit_EventCall_HugGirl>(3, 3);
        Assert.True(partner.other!.isMan);
        Assert.Equal((int)RoleManType.Handsome, partner.other.typeId);

        _rig.Put(3, 2);
        _rig.Swipe(1, 1);

        // Her partner is the Handsome man, and her hug stays at 0, where the Fat girl's was 1.
        Assert.Equal(0, _rig.Player.role!.roleAnimation!.HugId);
        Assert.Same(partner.other, _rig.Player.other);
    }

    /// <summary>A partner carried through a clothes change moves into the new character's arms; the old model goes to its pool alone.</summary>
    [Fact]
    public void APartnerCarriedThroughAClothesChangeStaysWithTheAvatar()
    {
        Load();
        // Kept from the tile before the hug, so the same partner can be followed through the
        // change.
        var partner = Action<Map_Unit_EventCall_HugGirl>(3, 3).other!;
        _rig.Put(3, 2);
        _rig.Swipe(1, 1);
        var before = _rig.Player.role!;

        _rig.Put(1, 2);
        _rig.Swipe(1, 1);

        var role = _rig.Player.role!;
        Assert.NotSame(before, role);
        Assert.Same(role.hugPoint, partner.transform.parent);
        Assert.True(partner.gameObject.activeInHierarchy);
        // Passing true includes inactive objects, since a partner left in the old model would be
        // switched off along with it.
        Assert.DoesNotContain(partner, before.GetComponentsInChildren<RoleController>(true));
        // The new character starts without a hug, so the pose has to be applied again along with
        // the partner.
        Assert.Equal(1, role.roleAnimation!.HugId);
        Assert.Same(_rig.Player.Hug[1], role.roleAnimation.Idle);
    }

    [Fact]
    public void ASecondPartnerReplacesTheFirst()
    {
        // Two partner tiles at (0, 1) and (2, 1), each with a free cell before it at z = 0.
        Play("['E...', '*.*.', '@...']", "'0,1': { 'event': { 'action': 'HugPartner', 'man': 'Handsome', 'girl': 'Lady' } }, '2,1': { 'event': { 'action': 'HugPartner', 'man': 'Worker', 'girl': 'Queen' } }");
        Load();
        var first = Action<Map_Unit_EventCall_HugGirl>(0, 1).other!;
        var second = Action<Map_Unit_EventCall_HugGirl>(2, 1).other!;
        _rig.Put(0, 0);
        _rig.Swipe(1, 1);
        Assert.Same(first, _rig.Player.other);

        _rig.Put(2, 0);
        _rig.Swipe(1, 1);
        // Gives the removal of the first partner a frame to take effect before the check that it
        // converts to false, as a destroyed object does.
        _rig.World.Step();

        Assert.Same(second, _rig.Player.other);
        Assert.False(first);
    }

    [Fact]
    public void ASecondLoadCommandLoadsNothingMore()
    {
        Load();
        var cloth = Action<Map_Unit_EventCall_ChangRole>(1, 3).cloth;
        var partner = Action<Map_Unit_EventCall_HugGirl>(3, 3).other;

        Load();

        Assert.Same(cloth, Action<Map_Unit_EventCall_ChangRole>(1, 3).cloth);
        Assert.Same(partner, Action<Map_Unit_EventCall_HugGirl>(3, 3).other);
        // Comparing references alone would miss a surplus partner elsewhere, so this counts the
        // actions in the land that hold one.
        Assert.Single(_rig.Land.GetComponentsInChildren<Map_Unit_EventCall_HugGirl>(), a => a.other is not null);
    }

    /// <summary>Models that never loaded and a character the pool cannot give: each step is skipped with a line in the log, and the move ends as usual.</summary>
    [Fact]
    public void MissingModelsAreSkippedAndTheMoveGoesOn()
    {
        Play("['E..', '**.', '@..']", "'0,1': { 'event': { 'action': 'ChangeRole', 'man': 'Nude', 'girl': 'Nude' } }, '1,1': { 'event': { 'action': 'HugPartner', 'man': 'Nude', 'girl': 'Nude' } }");
        // The path resolves, but to a material, so asking for a model there yields nothing. Both
        // registrations must come before Load, which looks the paths up.
        Resources.Register(Map_Unit_EventCall_ChangRole.ClothPath(true, RoleManType.Nude, RoleGirlType.Nude), () => new Material("Not a model", Color.white));
        Resources.Register(Map_Unit_EventCall_HugGirl.PartnerPath(true, RoleManType.Nude, RoleGirlType.Nude), () => new Material("Not a model", Color.white));
        Load();

        // The pool's one Nude man is taken elsewhere, so the pick-up finds no character free.
        PoolManager.instance!.Get(GameHelper.RolePath(true, (int)RoleManType.Nude), false);
        var role = _rig.Player.role;
        _rig.Put(0, 0);
        _rig.Swipe(1, 1);
        _rig.Put(1, 0);
        _rig.Swipe(1, 1);

        // Status 1 means the avatar is ready again: neither failed action has left the move
        // hanging.
        Assert.Equal(1, _rig.Player.status);
        Assert.Same(role, _rig.Player.role);
        Assert.Null(_rig.Player.other);
        // One message for each skipped step: the outfit and the partner at loading, and the
        // character at the pick-up.
        Assert.Contains(_rig.World.Log.Entries, e => e.Message.Contains("no outfit at Role/Cloth/Cloth_Man_Nude", StringComparison.Ordinal));
        Assert.Contains(_rig.World.Log.Entries, e => e.Message.Contains("no partner at Role/Exit_Girl/Nude", StringComparison.Ordinal));
        Assert.Contains(_rig.World.Log.Entries, e => e.Message.Contains("no character Role/Man/Nude", StringComparison.Ordinal));
    }

    /// <summary>
    /// Finds the action on the tile at (x, z), which may be an event tile or an exit carrying an
    /// event. The cast throws if the tile holds another kind of action.
    /// </summary>
    private T Action<T>(int x, int z) where T : Map_Unit_EventCall
    {
        var tile = _rig.Tile(x, z);
        var eventCall = tile is Map_Unit_Event e ? e.EventCall : ((Map_Unit_Exit)tile).EventCall;
        return (T)eventCall!;
    }

    /// <summary>
    /// Sends the load command and runs 0.7 s, so that outfits and partners are in place when a test
    /// reads them straight afterwards.
    /// </summary>
    private void Load()
    {
        NotifacitionManager.Post(NotifyType.Msg_LevelCmd, Map_Unit_EventCall.LoadCommand);
        _rig.World.RunFor(0.7f);
    }

    /// <summary>
    /// Replaces the rig with a single land. rows is a whole array in single quotes, while cells is
    /// only the inside of an object, since the braces are added here.
    /// </summary>
    private void Play(string rows, string cells)
    {
        _rig.Dispose();
        _rig = LevelRig.PlayLayout("{ 'format': 1, 'lands': [ { 'name': 'A', 'rows': " + rows + ", 'cells': { " + cells + " } } ] }");
    }
}
