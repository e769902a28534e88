using KxFramework.Core;

namespace Isleway.Game.Tests.Level;

/// <summary>
/// What a running game holds, counted the way a leak would show: the objects of every loaded scene and
/// of the one kept across loads, and the sprites a drawing host would keep on the GPU for them (it
/// uploads each sprite it meets and lets one go only once the sprite is destroyed).
/// </summary>
internal sealed class WorldCensus
{
    private readonly HashSet<Sprite> _uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<Sprite> _released = new();

    /// <summary>The sprites a host would hold now, after meeting every sprite of the objects alive.</summary>
    public int SpritesHeld { get; private set; }

    /// <summary>Every object in the loaded scenes and the kept one, less the trees under <paramref name="left"/>.</summary>
    public static int Objects(IEnumerable<GameObject> left)
    {
        int count = 0;
        foreach (var root in Roots())
        {
            count += root.GetComponentsInChildren<Transform>(includeInactive: true).Length;
        }

        foreach (var tree in left)
        {
            count -= tree.GetComponentsInChildren<Transform>(includeInactive: true).Length;
        }

        return count;
    }

    /// <summary>The live components of type <typeparamref name="T"/> in the loaded scenes and the kept one, active or not.</summary>
    public static List<T> All<T>() where T : Component
    {
        var found = new List<T>();
        foreach (var root in Roots())
        {
            found.AddRange(root.GetComponentsInChildren<T>(includeInactive: true));
        }

        return found;
    }

    /// <summary>Meets the sprites of every object alive, as drawing a frame of each would, and drops the destroyed ones.</summary>
    public void TakeSprites()
    {
        foreach (var root in Roots())
        {
            foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true))
            {
                Meet(image.sprite);
            }

            foreach (var sprite in root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            {
                Meet(sprite.sprite);
            }

            foreach (var renderer in root.GetComponentsInChildren<Renderer>(includeInactive: true))
            {
                foreach (var material in renderer.sharedMaterials)
                {
                    Meet(material?.mainTexture);
                }
            }
        }

        _released.Clear();
        foreach (var sprite in _uploaded)
        {
            if (!sprite.IsAlive)
            {
                _released.Add(sprite);
            }
        }

        foreach (var sprite in _released)
        {
            _uploaded.Remove(sprite);
        }

        SpritesHeld = _uploaded.Count;
    }

    private void Meet(Sprite? sprite)
    {
        if (sprite is not null && sprite.IsAlive)
        {
            _uploaded.Add(sprite);
        }
    }

    private static List<GameObject> Roots()
    {
        var scenes = new List<Scene>();
        for (int i = 0; i < SceneManager.sceneCount; i++)
        {
            scenes.Add(SceneManager.GetSceneAt(i));
        }

        if (PoolManager.instance is { } pools && !scenes.Contains(pools.gameObject.scene))
        {
            scenes.Add(pools.gameObject.scene);
        }

        var roots = new List<GameObject>();
        foreach (var scene in scenes)
        {
            roots.AddRange(scene.GetRootGameObjects());
        }

        return roots;
    }
}
