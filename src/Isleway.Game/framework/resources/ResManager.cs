using System.Collections;
using System.Globalization;

namespace KxFramework.Core;

/// <summary>
/// Brings assets in by path. Each request starts an asynchronous load; once every queued load has
/// finished, the objects are handed out over the following frames, at most <see cref="frameLoadNum"/>
/// per frame, each announced on the bus (<see cref="NotifyType.Msg_Resouce_Load"/> with the path)
/// before it reaches the request's callback. "All" follows the last delivery of the queue.
/// </summary>
public class ResManager : Behaviour
{
    public const int Frame_Load_Count = 15;

    public static ResManager? instance;

    /// <summary>Objects delivered per frame. Flow steps set it; nothing sets it back.</summary>
    public int frameLoadNum = Frame_Load_Count;

    private readonly List<ResLoadCell> resLoadCells = new();

    static ResManager()
    {
        EngineRuntime.RegisterReset(static () => instance = null);
    }

    /// <summary>How many queued requests have finished loading.</summary>
    public int number { get; private set; }

    /// <summary>1 while delivering; 0 while any queued load is outstanding or the queue is empty.</summary>
    public int status { get; private set; }

    internal static ResManager RequireInstance() =>
        instance ?? throw new InvalidOperationException("ResManager.instance is not set; the resource kit creates it when the framework root starts.");

    public void Init()
    {
    }

    /// <summary>Queues a request for whatever asset the path holds.</summary>
    public void LoadRes(string _path, int _number, IResLoadCallback? _callback, bool _isInstantiate, object? _data)
    {
        var cell = Queue(_path, _number, _callback, _isInstantiate, _data);
        StartCoroutine(LoadResouce(cell, Resources.LoadAsync(_path)));
    }

    /// <summary>Queues a request for the asset of type <typeparamref name="T"/> at the path; another kind loads as null.</summary>
    public void LoadRes<T>(string _path, int _number, IResLoadCallback? _callback, bool _isInstantiate, object? _data)
        where T : Object
    {
        var cell = Queue(_path, _number, _callback, _isInstantiate, _data);
        StartCoroutine(LoadResouce(cell, Resources.LoadAsync<T>(_path)));
    }

    /// <summary>
    /// One delivery pass, in request order. Only the requests queued when the pass began are served,
    /// so a request made by a callback or listener during the pass waits for its own load and for a
    /// later pass instead of being handed null objects.
    /// </summary>
    public void Logic()
    {
        if (status != 1)
        {
            return;
        }

        int left = frameLoadNum;
        int toVisit = resLoadCells.Count;
        int index = 0;
        while (toVisit > 0 && left > 0)
        {
            toVisit--;
            if (LoadOne(resLoadCells[index], ref left))
            {
                resLoadCells.RemoveAt(index);
            }
            else
            {
                index++;
            }
        }

        if (resLoadCells.Count == 0)
        {
            status = 0;
            NotifacitionManager.Post(NotifyType.Msg_Resouce_Load, "All");
        }
    }

    /// <summary>Appends the request and holds back all delivery until its load, and every other, has finished.</summary>
    private ResLoadCell Queue(string path, int count, IResLoadCallback? callback, bool isInstantiate, object? data)
    {
        ArgumentNullException.ThrowIfNull(path);
        status = 0;
        var cell = new ResLoadCell
        {
            path = path,
            number = count,
            callback = callback,
            data = data,
            isInstantiate = isInstantiate,
        };
        resLoadCells.Add(cell);
        return cell;
    }

    /// <summary>Delivers from one request within the budget; true when the request is finished and leaves the queue.</summary>
    private bool LoadOne(ResLoadCell _res, ref int _left_count)
    {
        try
        {
            while (_left_count >= 1 && _res.number >= 1)
            {
                var obj = ChooseObject(_res);
                Announce(_res, obj);
                _res.number--;
                _left_count--;
                _res.callback?.OnLoad(_res.path, obj, _res.data);
            }
        }
        catch (Exception e)
        {
            KxDebug.Error("Res Load Error: " + _res.path
                + " number:" + _res.number.ToString(CultureInfo.InvariantCulture)
                + " left:" + _left_count.ToString(CultureInfo.InvariantCulture)
                + "  " + e);
            return false;
        }

        if (_res.number >= 1)
        {
            return false;
        }

        number--;
        _res.callback = null;
        _res.data = null;
        _res.preload = null;
        return true;
    }

    private static Object? ChooseObject(ResLoadCell cell)
    {
        if (!cell.preload)
        {
            return null;
        }

        return cell.isInstantiate ? Object.Instantiate(cell.preload) : cell.preload;
    }

    /// <summary>
    /// Posts the object's notification. When a listener fails, the object is offered again in the next
    /// pass, so a copy made for this attempt is destroyed rather than left orphaned in the scene.
    /// </summary>
    private static void Announce(ResLoadCell cell, Object? obj)
    {
        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = NotifyType.Msg_Resouce_Load;
        evt.Cmd = cell.path;
        evt.GameObj = obj;
        try
        {
            NotifacitionManager.Post(evt);
        }
        catch
        {
            if (cell.isInstantiate)
            {
                Object.DestroyImmediate(obj);
            }

            throw;
        }
    }

    private IEnumerator LoadResouce(ResLoadCell _res, ResourceRequest request)
    {
        yield return request;
        _res.preload = request.asset;
        PreloadOver();
    }

    private void PreloadOver()
    {
        number++;
        if (number >= resLoadCells.Count)
        {
            status = 1;
        }
    }
}
