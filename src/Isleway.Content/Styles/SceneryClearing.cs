using KxFramework.Core;

namespace Isleway.Content.Styles;

/// <summary>
/// Keeps the background's standing scenery out of the level's way. Lands, their shores, bridges and
/// the ending are placed only once the level's layout has arrived, and a layout may wander to either
/// side; when the level announces its layout is in place (the loading command "Close"), every tall
/// thing that stands where a land, a bridge or the ending comes is put away.
/// </summary>
public sealed class SceneryClearing : Behaviour
{
    /// <summary>Room kept around a land beyond its shores.</summary>
    public const float Margin = 1.2f;

    /// <summary>How far a land's shores reach beyond its edge.</summary>
    public const float ShoreReach = 1.5f;

    /// <summary>Room kept in front of a land; from the camera high behind, what stands lower than the land further out hides none of it.</summary>
    public const float FrontRoom = 1f;

    /// <summary>Half the width and the length kept clear beyond the last land's exit, where the ending's steps and houses stand.</summary>
    public static readonly Vector2 EndingRoom = new(8f, 80f);

    private readonly List<(Transform Item, float Radius)> _items = new();
    private readonly List<(Transform Item, float Radius)> _below = new();
    private readonly List<(Vector2 Min, Vector2 Max)> _clear = new();
    private readonly List<(Vector2 Min, Vector2 Max)> _roots = new();
    private readonly NotifyListening _listening;

    public SceneryClearing()
    {
        _listening = new NotifyListening(NotifyType.Msg_OnLoadingUICmd, LoadingMsg);
    }

    /// <summary>How many things it looks after.</summary>
    public int count => _items.Count + _below.Count;

    /// <summary>
    /// Looks after <paramref name="item"/>, which takes up a circle of <paramref name="radius"/> on the
    /// ground, in its parent's units.
    /// </summary>
    public void Add(Transform item, float radius) => _items.Add((item, InWorld(item, radius)));

    /// <summary>
    /// Looks after <paramref name="item"/>, which floats below the lands' level (a cloud, a balloon): only
    /// a land's rocky root hangs down there, so it gives way only where a land itself comes.
    /// </summary>
    public void AddBelow(Transform item, float radius) => _below.Add((item, InWorld(item, radius)));

    /// <summary>Puts away everything standing in the way of <paramref name="config"/>'s lands, bridges and ending.</summary>
    public void Clear(Map_Config config)
    {
        _clear.Clear();
        _roots.Clear();
        for (int i = 0; i < config.map_Lands.Count; i++)
        {
            var land = config.map_Lands[i];
            var at = land.transform.position;
            float half = (land.rowNum * 0.5f) + ShoreReach + Margin;
            _clear.Add((new Vector2(at.X - half, at.Z - FrontRoom), new Vector2(at.X + half, at.Z + land.colNum + Margin)));
            _roots.Add((new Vector2(at.X - (land.rowNum * 0.5f), at.Z - 0.5f), new Vector2(at.X + (land.rowNum * 0.5f), at.Z + land.colNum - 0.5f)));
            for (int e = 0; e < land.map_UnitExits.Count; e++)
            {
                var exit = land.map_UnitExits[e].transform.position;
                if (land.map_UnitExits[e].bridge is Map_Bridge { connectPoint: { } far })
                {
                    _clear.Add((new Vector2(exit.X - 0.5f - Margin, exit.Z), new Vector2(exit.X + 0.5f + Margin, far.position.Z + Margin)));
                }
            }
        }

        if (config.map_Lands.Count > 0 && config.map_Lands[^1].map_UnitExits is { Count: > 0 } exits)
        {
            var end = exits[0].transform.position;
            _clear.Add((new Vector2(end.X - EndingRoom.X, end.Z), new Vector2(end.X + EndingRoom.X, end.Z + EndingRoom.Y)));
        }

        PutAway(_items, _clear);
        PutAway(_below, _roots);
    }

    protected override void Awake()
    {
        _listening.Start();
    }

    protected override void OnDestroy()
    {
        _listening.Stop();
    }

    private void LoadingMsg(NotifyEvent notifyEvent)
    {
        if (string.Equals(notifyEvent.Cmd, "Close", StringComparison.Ordinal) && Object.FindObjectOfType<Map_Config>() is { } config)
        {
            Clear(config);
        }
    }

    private static float InWorld(Transform item, float radius) => radius * (item.parent is { } parent ? parent.lossyScale.X : 1f);

    private static void PutAway(List<(Transform Item, float Radius)> items, List<(Vector2 Min, Vector2 Max)> way)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var (item, radius) = items[i];
            if (item && InTheWay(way, item.position, radius))
            {
                item.gameObject.SetActive(false);
            }
        }
    }

    private static bool InTheWay(List<(Vector2 Min, Vector2 Max)> way, Vector3 at, float radius)
    {
        for (int i = 0; i < way.Count; i++)
        {
            var (min, max) = way[i];
            float x = Math.Clamp(at.X, min.X, max.X);
            float z = Math.Clamp(at.Z, min.Y, max.Y);
            float dx = at.X - x;
            float dz = at.Z - z;
            if ((dx * dx) + (dz * dz) <= radius * radius)
            {
                return true;
            }
        }

        return false;
    }
}
