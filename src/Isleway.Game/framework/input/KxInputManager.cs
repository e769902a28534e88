/// <summary>
/// A gate over the pointer buttons: while closed, button queries report nothing; on reopening, a
/// press that is still held is reported once as a fresh press, so a tap begun behind the gate is not
/// lost. Key queries pass through untouched. The framework root creates the one instance through
/// <see cref="Init"/> when it starts.
/// </summary>
public sealed class KxInputManager
{
    /// <summary>Null until <see cref="Init"/> runs.</summary>
    public static KxInputManager? I;

    /// <summary>The gate is open.</summary>
    public bool isActive = true;

    /// <summary>0 normal, 1 gate closed, 2 reopened with the primary button down and no down query since.</summary>
    public int isOpenDown;

    /// <summary>The same markers for the held query.</summary>
    public int isOpenHold;

    static KxInputManager()
    {
        EngineRuntime.RegisterReset(static () => I = null);
    }

    private KxInputManager()
    {
    }

    public static Vector2 mousePosition => Input.mousePosition;

    /// <summary>The instance, created open on the first call.</summary>
    public static KxInputManager Init() => I ??= new KxInputManager();

    public bool GetMouseButtonDown(int id)
    {
        if (isOpenDown == 2)
        {
            isOpenDown = 0;
            return Input.GetMouseButton(id);
        }

        return isActive && Input.GetMouseButtonDown(id);
    }

    public bool GetMouseButton(int id)
    {
        if (isOpenHold == 2)
        {
            isOpenHold = 0;
            return Input.GetMouseButton(id);
        }

        return isActive && Input.GetMouseButton(id);
    }

    public bool GetMouseButtonUp(int id)
    {
        if (isOpenDown == 2)
        {
            isOpenDown = 0;
        }

        if (isOpenHold == 2)
        {
            isOpenHold = 0;
        }

        return isActive && Input.GetMouseButtonUp(id);
    }

    public bool GetKeyDown(KeyCode code) => Input.GetKeyDown(code);

    public bool GetKey(KeyCode code) => Input.GetKey(code);

    public bool GetKeyUp(KeyCode code) => Input.GetKeyUp(code);

    public void Active()
    {
        isActive = true;
        isOpenDown = (Input.GetMouseButton(0) || Input.GetMouseButtonDown(0)) ? 2 : 0;
        isOpenHold = Input.GetMouseButton(0) ? 2 : 0;
    }

    public void DeActive()
    {
        isActive = false;
        isOpenDown = 1;
        isOpenHold = 1;
    }
}
