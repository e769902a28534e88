using KxFramework.Core;

namespace Kx.Game;

/// <summary>
/// Plays an animator state as its object starts: the configured <see cref="state"/>, or the one named
/// under <see cref="readFromData"/> in the data group <see cref="GroupName"/>, which the static
/// operations keep. Without that group or that key the configured state plays.
/// </summary>
public class QuilPlayAnimatorState : Behaviour
{
    /// <summary>The data group of the states to play, kept in files.</summary>
    public const string GroupName = "QuilPlayAnimatorState";

    public ClipPlayer? animator;

    /// <summary>The state to play.</summary>
    public string state = string.Empty;

    /// <summary>A key of the group naming the state instead; empty for none.</summary>
    public string readFromData = string.Empty;

    /// <summary>Creates the group, reading what its files hold; a second call does nothing.</summary>
    public static void GolbalInit()
    {
        var data = RequireData();
        if (data is not null && data.GetGroup(GroupName) is null)
        {
            data.CreateGroup(GroupName, true);
        }
    }

    public static void GolbalSet(string _key, string _value) => RequireGroup(_key)?.SetString(_key, _value);

    public static void GolbalDel(string _key) => RequireGroup(_key)?.Remove(_key);

    protected override void Start()
    {
        if (readFromData.Length > 0 && DataManager.instance?.GetGroup(GroupName) is { } group)
        {
            state = group.GetString(readFromData, state) ?? state;
        }

        if (animator == null)
        {
            Debug.LogWarning("QuilPlayAnimatorState '" + name + "' has no animator to play '" + state + "'.");
            return;
        }

        animator.Play(state, 0f);
    }

    private static DataManager? RequireData()
    {
        var data = DataManager.instance;
        if (data is null)
        {
            Debug.LogError("QuilPlayAnimatorState: there is no data manager to keep the group \"" + GroupName + "\".");
        }

        return data;
    }

    private static DataGroup? RequireGroup(string key)
    {
        var group = RequireData()?.GetGroup(GroupName);
        if (group is null && DataManager.instance is not null)
        {
            Debug.LogError("QuilPlayAnimatorState: the group \"" + GroupName + "\" does not exist yet (GolbalInit makes it); \"" + key + "\" is left as it was.");
        }

        return group;
    }
}
