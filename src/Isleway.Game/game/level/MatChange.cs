using KxFramework.Core;

/// <summary>
/// Gives the renderers of its object and its active descendants one material of the level's material
/// set when the level announces the set ("ChangeMat"), so scene objects (the water, the dressing's own
/// grass and rocks) take the colours of the style. Without a set they keep their own.
/// </summary>
public class MatChange : Behaviour
{
    public const string ChangeMatCommand = "ChangeMat";

    /// <summary>Which material of the set these renderers take.</summary>
    public Map_MatType MatId;

    /// <summary>Collected when the object is created.</summary>
    public List<MeshRenderer> meshRenderers = new();

    private readonly NotifyListening _listening;

    public MatChange()
    {
        _listening = new NotifyListening(NotifyType.Msg_LevelCmd, LevelCmdMsg);
    }

    protected override void Awake()
    {
        meshRenderers.AddRange(GetComponentsInChildren<MeshRenderer>());
        _listening.Start();
    }

    protected override void OnDestroy()
    {
        _listening.Stop();
    }

    private void LevelCmdMsg(NotifyEvent _event)
    {
        if (!string.Equals(_event.Cmd, ChangeMatCommand, StringComparison.Ordinal)
            || DataManager.instance?.Default?.GetObject(SceneLoader.MatKey, null) is not MatContainer set
            || !set
            || set.Get(MatId) is not { } material)
        {
            return;
        }

        for (int i = 0; i < meshRenderers.Count; i++)
        {
            if (meshRenderers[i])
            {
                meshRenderers[i].sharedMaterial = material;
            }
        }
    }
}
