using System.Collections;
using KxFramework.Core;

/// <summary>
/// A clothes pick-up: the outfit pops up on its tile when the level starts, and the avatar that
/// reaches it turns into that character of its own sex and dances.
/// </summary>
public class Map_Unit_EventCall_ChangRole : Map_Unit_EventCall
{
    public const string EffectPath = "Effect/FX_ChangeCloth";

    private const float PopTime = 0.5f;

    /// <summary>The female character a girl turns into.</summary>
    public RoleGirlType girl;

    /// <summary>The male character a man turns into.</summary>
    public RoleManType man;

    /// <summary>The outfit shown on the level.</summary>
    public GameObject? cloth;

    /// <summary>The outfit's path for the player's sex: "Role/Cloth/Cloth_Man_{name}" or "Role/Cloth/Cloth_Girl_{name}".</summary>
    public static string ClothPath(bool isMan, RoleManType man, RoleGirlType girl) =>
        "Role/Cloth/" + (isMan ? "Cloth_Man_" + man : "Cloth_Girl_" + girl);

    public override void Load()
    {
        base.Load();
        bool isMan = DataManager.instance?.Default?.GetBool("IsMan", false) ?? false;
        StartCoroutine(LoadRole(ClothPath(isMan, man, girl)));
    }

    public override void Do(PlayerController player)
    {
        if (player.role is not { } before)
        {
            Debug.LogWarning("Map_Unit_EventCall_ChangRole '" + name + "': the avatar has no character to change.");
            return;
        }

        player.ChangeRole(before.isMan ? (int)man : (int)girl);
        cloth?.SetActive(false);
        var role = player.role!;
        if (role.roleAnimation is { } body)
        {
            GameHelper.CreateEffect(EffectPath, body.transform, Vector3.Zero);
        }

        role.PlayWait(PlayerAniType.Dance);
    }

    /// <summary>Loads the outfit and pops it up where the action stands.</summary>
    public IEnumerator LoadRole(string _name)
    {
        var request = Resources.LoadAsync(_name);
        yield return request;
        if (request.asset is not Prefab prefab)
        {
            Debug.LogWarning("Map_Unit_EventCall_ChangRole '" + name + "': no outfit at " + _name + "; the pick-up shows nothing.");
            yield break;
        }

        cloth = Object.Instantiate(prefab);
        var size = cloth.transform.localScale;
        cloth.transform.SetParent(transform.parent, true);
        cloth.transform.position = transform.position;
        cloth.transform.localScale = Vector3.Zero;
        cloth.transform.DOScale(size, PopTime);
    }
}
