using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>A node of the scene: a name, a tag, a layer, an active flag and an ordered list of components.</summary>
public sealed class GameObject : Object
{
    private readonly WalkList<Component> _components = new(4);
    private Transform _transform;
    private bool _activeSelf = true;
    private int _layer;

    public GameObject()
        : this("GameObject")
    {
    }

    public GameObject(string name)
        : this(name, null)
    {
    }

    /// <summary>Creates an object whose transform is a <see cref="RectTransform"/>, for the UI.</summary>
    public GameObject(string name, bool rectTransform)
        : this(name, rectTransform ? new RectTransform() : null)
    {
    }

    private GameObject(string name, Transform? transform)
    {
        this.name = name;
        _transform = transform ?? new Transform();
        _transform.Attach(this);
        _components.Add(_transform);
        SceneGraph.AddRoot(this);
    }

    public Transform transform => _transform;

    public string tag { get; set; } = "Untagged";

    /// <summary>The render layer, 0 to 31, that picks the cameras drawing this object (see <see cref="LayerMask"/>).</summary>
    public int layer
    {
        get => _layer;
        set
        {
            if (!LayerMask.IsValidLayer(value))
            {
                Debug.LogError(Invariant($"GameObject '{name}': layer must be between 0 and 31, got {value}; it stays {_layer}."));
                return;
            }

            _layer = value;
        }
    }

    public bool activeSelf => _activeSelf;

    public bool activeInHierarchy { get; internal set; } = true;

    /// <summary>The scene this object belongs to: the scene of its root.</summary>
    public Scene scene => new(transform.root.gameObject.SceneRecord);

    /// <summary>Set on roots only; a child belongs to the scene of its root.</summary>
    internal SceneRecord? SceneRecord { get; set; }

    /// <summary>Set once destruction has begun, so hooks see the object as inactive.</summary>
    internal bool Destroying { get; set; }

    internal WalkList<Component> Components => _components;

    /// <summary>Behaviours below this object (itself included) that tick every frame.</summary>
    internal int TickingBelow { get; set; }

    /// <summary>Behaviours on this object itself that tick every frame.</summary>
    internal int TickingHere { get; set; }

    public bool CompareTag(string value) => string.Equals(tag, value, StringComparison.Ordinal);

    /// <summary>
    /// Calls the method named <paramref name="methodName"/> on every enabled behaviour of this object:
    /// a void method whose one parameter takes <paramref name="value"/>, or else a parameterless one.
    /// Behaviours without such a method are passed over, and an object where none answers is no error.
    /// Nothing is sent to an inactive object. An exception in one receiver is logged and the rest still run.
    /// </summary>
    public void SendMessage(string methodName, object? value = null) => Messages.Send(this, methodName, value);

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }

        _activeSelf = value;
        SceneGraph.RefreshActive(this);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException("Cannot add " + type.Name + ": it is not a concrete component type.", nameof(type));
        }

        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    private Component AddComponent(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException("Cannot add a component to the destroyed object '" + name + "'.");
        }

        if (component is Transform replacement)
        {
            ReplaceTransform(replacement);
            return replacement;
        }

        component.Attach(this);
        _components.Add(component);
        if (component is Behaviour b && b.Hooks.Ticks)
        {
            TickingHere++;
            SceneGraph.AdjustTicking(_transform, 1);
        }

        if (activeInHierarchy)
        {
            component.Activate();
        }

        return component;
    }

    /// <summary>Swaps a plain transform for a rect transform, keeping placement, parent and children.</summary>
    private void ReplaceTransform(Transform replacement)
    {
        if (_transform.GetType() != typeof(Transform) || replacement.GetType() == typeof(Transform))
        {
            throw new InvalidOperationException("'" + name + "' already has a " + _transform.GetType().Name + ".");
        }

        replacement.Attach(this);
        replacement.TakeOver(_transform);
        _components.RemoveAt(0);
        _components.Insert(0, replacement);
        _transform.IsDestroyed = true;
        _transform = replacement;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match && !_components[i].IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match && !_components[i].IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    /// <summary>Depth first from this object; inactive objects are skipped unless asked for.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        for (int i = 0; i < _transform.childCount; i++)
        {
            var found = _transform.GetChild(i).gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy)
        {
            return;
        }

        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match && !_components[i].IsDestroyed)
            {
                list.Add(match);
            }
        }

        for (int i = 0; i < _transform.childCount; i++)
        {
            _transform.GetChild(i).gameObject.CollectInChildren(list, includeInactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (Transform? t = _transform; t is not null; t = t.parent)
        {
            var found = t.gameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first active object with this name in the loaded scenes, or null.</summary>
    public static GameObject? Find(string name) => SceneGraph.FindActive(name);
}
