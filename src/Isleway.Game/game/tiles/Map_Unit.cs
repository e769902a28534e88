/// <summary>
/// One tile of a land, on the object that is at the same time its money block: collecting the tile
/// moves this very object into the avatar's stack. The kind decides where a move stops, what a plan
/// counts and what happens when the avatar arrives; subclasses add the kinds with props.
/// </summary>
public class Map_Unit : Behaviour
{
    public Map_Unit_Type type;

    /// <summary>Index in the land's tile list, set by the land.</summary>
    public int id;

    /// <summary>Grid column, set by the land.</summary>
    public int x;

    /// <summary>Grid row, set by the land.</summary>
    public int z;

    /// <summary>The tile's visible mesh, recoloured by the level's material set.</summary>
    public MeshRenderer? renderer;

    /// <summary>The parts that take the money material when the unit is spent.</summary>
    public MeshRenderer[] moneyRender = [];

    /// <summary>The tile's world position as the land recorded it.</summary>
    public Vector3 basePosition;

    /// <summary>Collected (a gap: filled).</summary>
    public bool isCollect;

    /// <summary>Cleared whenever the tile is planned into a move.</summary>
    public bool isPass;

    /// <summary>The tile carries a prop: a move that ends on it does not shake the avatar.</summary>
    public bool isProp;

    /// <summary>Pitch of the collect sound, set by each plan.</summary>
    public float pitch = 1f;

    /// <summary>The avatar reached the tile. True: the move goes on; false: the tile has taken the move over.</summary>
    public virtual bool OnPlayerEnter(PlayerController player)
    {
        if (CanCollect())
        {
            WhenCollectDo(player);
        }

        return true;
    }

    /// <summary>Whether a plan stops at this tile; <paramref name="_ext"/> is the planned count up to and including it.</summary>
    public virtual bool CanStop(PlayerController player, int _ext) => type is Map_Unit_Type.Block or Map_Unit_Type.Block_None;

    public virtual bool CanCollect() => type == Map_Unit_Type.Block_Move && !isCollect;

    /// <summary>What the tile adds to a plan's count.</summary>
    public virtual int GetCollectCount() => type == Map_Unit_Type.Block_Move ? 1 : 0;

    public virtual void WhenCollectDo(PlayerController player)
    {
        isCollect = true;
        player.CollectUnit(this);
    }

    /// <summary>Whether a tile that stops a plan is listed in it; <paramref name="_number"/> is what the avatar carries on arrival.</summary>
    public virtual bool CanPropAdd(int _number) => false;

    /// <summary>Takes the material of the tile's kind from the level's set; kinds without one keep theirs.</summary>
    public void ChangeMat(MatContainer matContainer)
    {
        if (renderer is null)
        {
            return;
        }

        switch (type)
        {
            case Map_Unit_Type.Block or Map_Unit_Type.Stick_Line or Map_Unit_Type.Stick_Corner:
                Recolour(renderer, matContainer.Get(Map_MatType.Block));
                break;
            case Map_Unit_Type.Block_Corner or Map_Unit_Type.Block_Turn:
                Recolour(renderer, matContainer.Get(Map_MatType.Prop));
                break;
            case Map_Unit_Type.Block_Stop:
                Recolour(renderer, matContainer.Get(Map_MatType.Prop));
                if (matContainer.Get(Map_MatType.Prop2) is { } second)
                {
                    renderer.SetSharedMaterial(1, second);
                }

                break;
        }
    }

    /// <summary>
    /// Gives the money parts the spent look. Without a material nothing changes: stripping the parts
    /// of their material would leave a spent unit white.
    /// </summary>
    public void ChangeMoneyMat(Material? _mat)
    {
        if (_mat is null)
        {
            return;
        }

        for (int i = 0; i < moneyRender.Length; i++)
        {
            if (moneyRender[i] is not { } part)
            {
                continue;
            }

            for (int slot = 0; slot < part.materialCount; slot++)
            {
                part.SetSharedMaterial(slot, _mat);
            }
        }
    }

    private static void Recolour(MeshRenderer target, Material? material)
    {
        if (material is not null)
        {
            target.sharedMaterial = material;
        }
    }
}
