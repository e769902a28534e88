using System.Collections;
using KxFramework.Core;

/// <summary>
/// A partner of the other sex, waiting on its tile from the level's start; the avatar that reaches it
/// picks the partner up and carries it in its arms until the level ends.
/// </summary>
public class Map_Unit_EventCall_HugGirl : Map_Unit_EventCall
{
    public const string EffectPath = "Effect/FX_ChangeGirl";

    /// <summary>The partner stands this much above the action's point.</summary>
    private static readonly Vector3 StandOffset = new(0f, 0.21f, 0f);

    /// <summary>The partner of a male player.</summary>
    public RoleGirlType girl;

    /// <summary>The partner of a female player.</summary>
    public RoleManType man;

    /// <summary>The loaded partner.</summary>
    public RoleController? other;

    /// <summary>The partner's character id.</summary>
    public int typeId;

    /// <summary>The partner's path for a player of the given sex: the other sex, "Role/Exit_Girl/{name}" or "Role/Exit_Man/{name}".</summary>
    public static string PartnerPath(bool isMan, RoleManType man, RoleGirlType girl) =>
        isMan ? "Role/Exit_Girl/" + girl : "Role/Exit_Man/" + man;

    public override void Load()
    {
        base.Load();
        bool isMan = DataManager.instance?.Default?.GetBool("IsMan", false) ?? false;
        typeId = isMan ? (int)girl : (int)man;
        StartCoroutine(LoadRole(PartnerPath(isMan, man, girl)));
    }

    public override void Do(PlayerController player)
    {
        if (player.role?.roleAnimation is { } body)
        {
            GameHelper.CreateEffect(EffectPath, body.transform, Vector3.Zero);
        }

        Hug(player);
    }

    /// <summary>Loads the partner and stands it where the action stands.</summary>
    public IEnumerator LoadRole(string _name)
    {
        var request = Resources.LoadAsync(_name);
        yield return request;
        var instance = request.asset is Prefab prefab ? Object.Instantiate(prefab) : null;
        other = instance?.GetComponentInChildren<RoleController>();
        if (instance is null || other is null)
        {
            Debug.LogWarning("Map_Unit_EventCall_HugGirl '" + name + "': no partner at " + _name + "; nobody waits here.");
            yield break;
        }

        instance.transform.SetParent(transform.parent, true);
        instance.transform.position = transform.position + StandOffset;
        other.typeId = typeId;
        other.SetRenderLayer(0);
    }

    /// <summary>The character takes the partner in its arms; a partner carried before is let go for good.</summary>
    public void Hug(PlayerController player)
    {
        if (other is null || player.role is not { } role)
        {
            Debug.LogWarning("Map_Unit_EventCall_HugGirl '" + name + "': there is no partner or no character; nobody is hugged.");
            return;
        }

        other.Play(PlayerAniType.BeHug);
        player.HoldPartner(other);
        role.Play(PlayerAniType.Hug);
        if (player.other is { } before && before != other)
        {
            Object.Destroy(before.gameObject);
        }

        player.other = other;
    }
}
