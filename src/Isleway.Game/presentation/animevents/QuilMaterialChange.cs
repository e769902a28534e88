using KxFramework.Core;

namespace Kx.Game;

/// <summary>
/// Gives its renderer the material whose name the Default data group keeps under <see cref="key"/>,
/// loaded as a copy from the folder <see cref="path"/>. A name that loads no material leaves the
/// renderer as it was.
/// </summary>
public class QuilMaterialChange : Behaviour, IResLoadCallback
{
    public MeshRenderer? renderer;

    /// <summary>The resource folder of the materials.</summary>
    public string path = "Material";

    /// <summary>The Default group's key holding the material's name.</summary>
    public string key = "HairName";

    public void OnLoad(string path, Object? _obj, object? _data)
    {
        if (_obj is not Material material)
        {
            Debug.LogWarning("QuilMaterialChange '" + name + "': '" + path + "' holds no material; the renderer keeps the one it has.");

            // The request asked for a copy: whatever else the path held was made only for this call.
            if (_obj is not null)
            {
                Destroy(_obj);
            }

            return;
        }

        if (renderer == null)
        {
            Debug.LogWarning("QuilMaterialChange '" + name + "' has no renderer for the material '" + path + "'.");
            Destroy(material);
            return;
        }

        renderer.material = material;
    }

    protected override void Start()
    {
        string materialName = DataManager.instance?.Default?.GetString(key, string.Empty) ?? string.Empty;
        if (materialName.Length == 0)
        {
            return;
        }

        var resources = ResManager.instance;
        if (resources is null)
        {
            Debug.LogError("QuilMaterialChange '" + name + "': there is no resource manager to load the material '" + materialName + "'.");
            return;
        }

        resources.LoadRes(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", path, materialName), 1, this, true, null);
    }
}
