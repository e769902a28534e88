using KxFramework.Core;

public static partial class GameHelper
{
    /// <summary>The model path of a character: "Role/Man/" or "Role/Girl/" and its kind's name (an id with no kind gives its digits).</summary>
    public static string RolePath(bool isMan, int _id) => isMan ? "Role/Man/" + (RoleManType)_id : "Role/Girl/" + (RoleGirlType)_id;

    /// <summary>
    /// Takes the character's model out of the persistent pool, now in use until its own
    /// <see cref="RoleController.Recycle"/>. Null when the model is busy or missing (the pool says which)
    /// or is not a character; callers check and skip what needed it.
    /// </summary>
    public static RoleController? GetRole(bool isMan, int _id)
    {
        var pools = PoolManager.instance;
        if (!pools)
        {
            Debug.LogError("GameHelper.GetRole: there is no pool manager; the framework root makes it when it starts.");
            return null;
        }

        return pools!.Get(RolePath(isMan, _id), false) as RoleController;
    }

    public static RoleController? GetRole(int _SexId, int _id) => GetRole(_SexId == 1, _id);

    /// <summary>An effect from the level's pool, placed at a world position; null, with nothing placed, when the pool has none free.</summary>
    public static PoolNode? CreateEffect(string _path, Vector3 _pos)
    {
        var node = TakeEffect(_path);
        if (node)
        {
            node!.transform.position = _pos;
        }

        return node;
    }

    /// <summary>An effect from the level's pool, put under <paramref name="_parent"/> at a local position; null when the pool has none free.</summary>
    public static PoolNode? CreateEffect(string _path, Transform _parent, Vector3 _localPos)
    {
        var node = TakeEffect(_path);
        if (node)
        {
            node!.transform.SetParent(_parent, false);
            node.transform.localPosition = _localPos;
        }

        return node;
    }

    private static PoolNode? TakeEffect(string path)
    {
        var pools = PoolManager.instance;
        return pools ? pools!.Get(path, true) : null;
    }
}
