namespace Isleway.Engine;

/// <summary>A part of a game object. Components live and die with the object they are attached to.</summary>
public abstract class Component : Object
{
    private GameObject? _gameObject;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached to a game object.");

    public Transform transform => gameObject.transform;

    public override string name
    {
        get => _gameObject?.name ?? string.Empty;
        set
        {
            if (_gameObject is not null)
            {
                _gameObject.name = value;
            }
        }
    }

    public string tag
    {
        get => gameObject.tag;
        set => gameObject.tag = value;
    }

    public bool CompareTag(string value) => gameObject.CompareTag(value);

    /// <summary>Sends the message to this component's object (see <see cref="GameObject.SendMessage"/>).</summary>
    public void SendMessage(string methodName, object? value = null) => gameObject.SendMessage(methodName, value);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);

    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    internal void Attach(GameObject owner) => _gameObject = owner;

    /// <summary>Called when the component starts to count as live: added to an active object or its object became active.</summary>
    internal virtual void Activate()
    {
    }

    /// <summary>Called when the component stops counting as live: its object became inactive or it is being destroyed.</summary>
    internal virtual void Deactivate()
    {
    }

    /// <summary>Called once, when the component is destroyed.</summary>
    internal virtual void Teardown()
    {
    }
}
