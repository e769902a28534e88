namespace Isleway.Engine;

/// <summary>
/// One object of a tree being built, with the few steps every builder repeats: make it under its
/// parent, place it (a rectangle for the UI, a position, turn and scale in the world) and give it its
/// components, each step handing the node on, so a node reads as one line.
/// Build inside a scene or prefab builder, or an open <see cref="BuildScope"/>: the components added
/// here wake only when the scope closes, after the builder has set their fields.
/// </summary>
public readonly struct Node
{
    private Node(GameObject gameObject) => this.gameObject = gameObject;

    public GameObject gameObject { get; }

    public Transform transform => gameObject.transform;

    /// <summary>The UI rectangle; only a node made by <see cref="Ui"/> has one.</summary>
    public RectTransform rectTransform =>
        transform as RectTransform ?? throw new InvalidOperationException("'" + gameObject.name + "' is not a UI node; make it with Node.Ui.");

    /// <summary>A UI element, centred on its parent until placed.</summary>
    public static Node Ui(string name, Transform? parent = null) => Under(new GameObject(name, rectTransform: true), parent);

    /// <summary>An object in the world with nothing but its transform.</summary>
    public static Node Empty(string name, Transform? parent = null) => Under(new GameObject(name), parent);

    /// <summary>An object in the world showing a primitive mesh in a plain colour.</summary>
    public static Node Primitive(PrimitiveType mesh, string name, Color color, Transform? parent = null) =>
        new(MeshRenderer.Create(mesh, name, color, parent).gameObject);

    /// <summary>Sizes the element and places its pivot at <paramref name="position"/> from its anchors.</summary>
    public Node Rect(Vector2 position, Vector2 size)
    {
        var rect = rectTransform;
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        return this;
    }

    /// <summary>
    /// Stretches the element over its whole parent; <paramref name="sizeDelta"/> then grows it past the
    /// parent's size, or shrinks it with negative values, evenly about the middle.
    /// </summary>
    public Node Fill(Vector2 sizeDelta = default)
    {
        var rect = rectTransform;
        rect.FillParent();
        rect.sizeDelta = sizeDelta;
        return this;
    }

    public Node Placed(Vector3 localPosition)
    {
        transform.localPosition = localPosition;
        return this;
    }

    public Node Turned(Quaternion localRotation)
    {
        transform.localRotation = localRotation;
        return this;
    }

    public Node Scaled(Vector3 localScale)
    {
        transform.localScale = localScale;
        return this;
    }

    public Node Tagged(string tag)
    {
        gameObject.tag = tag;
        return this;
    }

    public Node OnLayer(int layer)
    {
        gameObject.layer = layer;
        return this;
    }

    /// <summary>Adds a <typeparamref name="T"/> and goes on with the node.</summary>
    public Node With<T>() where T : Component, new()
    {
        gameObject.AddComponent<T>();
        return this;
    }

    /// <summary>Adds a <typeparamref name="T"/>, hands it out to be set up, and goes on with the node.</summary>
    public Node With<T>(out T component) where T : Component, new()
    {
        component = gameObject.AddComponent<T>();
        return this;
    }

    /// <summary>Adds a <typeparamref name="T"/> as the node's last step, and returns it.</summary>
    public T Add<T>() where T : Component, new() => gameObject.AddComponent<T>();

    private static Node Under(GameObject gameObject, Transform? parent)
    {
        if (parent is not null)
        {
            gameObject.transform.SetParent(parent, false);
        }

        return new Node(gameObject);
    }
}
