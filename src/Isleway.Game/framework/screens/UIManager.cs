namespace KxFramework.Core;

/// <summary>
/// Opens and closes the full screens. A screen is a template at "UI/{name}", loaded through the
/// resource manager and placed on this manager's canvas, which lives under the framework root, so an
/// open screen survives scene loads until it is closed. Single-instance screens reserve their name
/// from the moment they are requested until they close.
/// </summary>
public class UIManager : Behaviour, IResLoadCallback
{
    private const string ScreenFolder = "UI/";

    public static UIManager? instance;

    /// <summary>The canvas screens are placed on: the first one below the manager at <see cref="Init"/>.</summary>
    public Canvas? canvas;

    /// <summary>Open screens, in the order they finished opening.</summary>
    public readonly WalkList<UIRoot> uiList = new();

    /// <summary>Names of single-instance screens open or on their way.</summary>
    public readonly List<string> NameList = new();

    static UIManager()
    {
        EngineRuntime.RegisterReset(static () => instance = null);
    }

    internal static UIManager RequireInstance() =>
        instance ?? throw new InvalidOperationException("UIManager.instance is not set; the UI kit sets it when the framework root starts.");

    /// <summary>Where the template of the screen class <paramref name="_name"/> is loaded from, and so must be registered.</summary>
    public static string ScreenPath(string _name) => ScreenFolder + _name;

    /// <summary>Where the template of the screen <typeparamref name="T"/> is loaded from, and so must be registered.</summary>
    public static string ScreenPath<T>() where T : UIRoot => ScreenPath(typeof(T).Name);

    public void Init() => canvas = UICanvasSetup.FitBelow(this);

    public void OpenUI<T>(object? _data = null, bool _isSingle = true, Action<UIRoot>? _callback = null)
        where T : UIRoot =>
        OpenUI(typeof(T).Name, _data, _isSingle, _callback);

    /// <summary>Requests the screen; a single-instance request for a name already reserved is ignored.</summary>
    public void OpenUI(string _name, object? _data, bool _isSingle, Action<UIRoot>? _callback)
    {
        if (string.IsNullOrEmpty(_name))
        {
            KxDebug.Error("UIManager.OpenUI: a screen needs a name; nothing was opened.");
            return;
        }

        // Taken before the name is reserved, so a missing resource manager cannot leave it reserved.
        var res = ResManager.RequireInstance();
        if (_isSingle)
        {
            if (NameList.Contains(_name))
            {
                return;
            }

            NameList.Add(_name);
        }

        var token = new UILoadParams { data = _data, callback = _callback, name = _name, isSingle = _isSingle };
        res.LoadRes<Prefab>(ScreenPath(_name), 1, this, true, token);
    }

    /// <summary>
    /// Finishes an open with the delivered copy. When it cannot (no template, no screen component,
    /// no canvas, or the screen's own opening fails) the copy is destroyed and the name released, so
    /// the screen can be asked for again.
    /// </summary>
    public void OnLoad(string path, Object? _obj, object? _data)
    {
        var token = _data as UILoadParams;
        string screen = token?.name ?? path;
        if (_obj is not GameObject copy)
        {
            FailOpen(token, screen, null, "no screen template at \"" + path + "\"");
            return;
        }

        var root = copy.GetComponent<UIRoot>();
        if (root is null)
        {
            FailOpen(token, screen, copy, "the template at \"" + path + "\" has no UIRoot component");
            return;
        }

        if (!canvas)
        {
            FailOpen(token, screen, copy, "the screen manager has no canvas (UIManager.Init found none below it)");
            return;
        }

        copy.transform.SetParent(canvas!.transform, false);
        try
        {
            root.OnOpen(token?.data);
        }
        catch (Exception e)
        {
            FailOpen(token, screen, copy, "OnOpen failed: " + e);
            return;
        }

        uiList.Add(root);
        token?.callback?.Invoke(root);
    }

    /// <summary>Closes the screen; it leaves the list and frees its name at once, even while a closing animation plays.</summary>
    public void CloseUI(UIRoot _root)
    {
        if (_root is null)
        {
            KxDebug.Error("UIManager.CloseUI: no screen given; nothing was closed.");
            return;
        }

        _root.OnClose();
        uiList.Remove(_root);
        if (_root.isSingle)
        {
            NameList.Remove(_root.GetType().Name);
        }
    }

    public bool isExist(string _name) => NameList.Contains(_name);

    public void removeName(string _name) => NameList.Remove(_name);

    /// <summary>Every frame: each open screen's logic, in list order; a screen closed during the pass is skipped.</summary>
    public void Logic()
    {
        using var walk = uiList.Walk();
        while (walk.TryNext(out var screen))
        {
            screen.OnLogic();
        }
    }

    /// <summary>Destroys every open screen without closing it, and forgets every reserved name.</summary>
    public void Clear()
    {
        for (int i = 0; i < uiList.Count; i++)
        {
            uiList[i].RemoveFormCanvas();
        }

        uiList.Clear();
        NameList.Clear();
    }

    private void FailOpen(UILoadParams? token, string screen, GameObject? copy, string reason)
    {
        if (token is { isSingle: true })
        {
            NameList.Remove(token.name);
        }

        DestroyImmediate(copy);
        KxDebug.Error("UIManager: the screen \"" + screen + "\" did not open: " + reason);
    }
}
