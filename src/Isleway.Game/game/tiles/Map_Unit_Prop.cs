using Kx.Game;

/// <summary>
/// A tile with a prop: a decoration that stays on the land when the tile's block is taken. The gap
/// kinds derive from it too, since filling a gap spends a carried unit into the tile.
/// </summary>
public class Map_Unit_Prop : Map_Unit
{
    /// <summary>How far above a gap a spent unit appears before it drops in.</summary>
    private const float DropHeight = 0.3f;

    private const float DropTime = 0.1f;

    public Transform? prop;

    public override int GetCollectCount() => 1;

    public override void WhenCollectDo(PlayerController player)
    {
        SplitProp();
        base.WhenCollectDo(player);
    }

    public override bool CanPropAdd(int _number) => true;

    public virtual void PropAni()
    {
    }

    /// <summary>Leaves the prop on the land, where it stands, while the block goes into the stack.</summary>
    public virtual void SplitProp()
    {
        if (prop is not null && prop.IsAlive)
        {
            prop.SetParent(transform.parent, true);
        }
    }

    /// <summary>
    /// Fills the gap with the unit carried on top, which drops into place. True while the avatar still
    /// carries a unit afterwards (or the gap was filled already); false once it has spent its last.
    /// </summary>
    public bool UseUnit(PlayerController player)
    {
        if (isCollect)
        {
            return true;
        }

        var list = player.collectList;
        if (list.Count == 0)
        {
            // The planner never sends an avatar onto an open gap empty-handed; should one arrive, the
            // gap stays open rather than be filled with nothing.
            Debug.LogError("Map_Unit_Prop.UseUnit: '" + name + "' was reached with no unit to fill it.");
            return false;
        }

        var unit = list[list.Count - 1];
        player.UseUnit(unit, true);
        unit.transform.SetParent(transform.parent, true);
        unit.transform.position = basePosition + new Vector3(0f, DropHeight, 0f);
        unit.transform.DOMoveY(basePosition.Y, DropTime).SetEase(Ease.Linear);
        isCollect = true;
        return player.unitCount >= 1;
    }

    protected override void Awake() => isProp = true;
}
