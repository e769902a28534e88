namespace KxFramework.Core;

/// <summary>
/// Shows short messages that rise from below the screen and fade, on a canvas of its own. Each call
/// shows its own toast once the resource manager delivers it; toasts are not queued and may overlap.
/// </summary>
public class UITostaManager : Behaviour, IResLoadCallback
{
    private const string ToastPath = "FrameworkRes/Toast/Toast";

    public static UITostaManager? instance;

    /// <summary>The toast canvas: the first one below the manager at <see cref="Init"/>.</summary>
    public Canvas? canvas;

    static UITostaManager()
    {
        EngineRuntime.RegisterReset(static () => instance = null);
    }

    public void Init() => canvas = UICanvasSetup.FitBelow(this);

    public void ShowToast(string _text) => ResManager.RequireInstance().LoadRes(ToastPath, 1, this, true, _text);

    /// <summary>
    /// Starts the delivered toast. When it cannot start, its copy is destroyed before the error goes
    /// back to the resource manager, which reports it, so no half-made toast stays on the canvas.
    /// </summary>
    public void OnLoad(string path, Object? _obj, object? _data)
    {
        if (_obj is not GameObject copy)
        {
            throw new InvalidOperationException("UITostaManager: no toast template at \"" + path + "\".");
        }

        try
        {
            if (!canvas)
            {
                throw new InvalidOperationException("UITostaManager: no toast canvas (Init found none below the manager).");
            }

            copy.transform.SetParent(canvas!.transform, false);
            var toast = copy.GetComponent<UIToast>()
                ?? throw new InvalidOperationException("UITostaManager: the template at \"" + path + "\" has no UIToast component.");
            toast.Begin(_data as string);
        }
        catch
        {
            DestroyImmediate(copy);
            throw;
        }
    }
}
