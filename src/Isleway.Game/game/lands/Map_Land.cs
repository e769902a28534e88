using System.Globalization;
using Kx;
using Kx.Game;
using KxFramework.Core;

/// <summary>
/// A land: a full rectangle of tiles one unit apart on which the avatar slides in straight lines. It
/// numbers its tiles when it is made, plans each straight move (which tiles the avatar crosses, where
/// it stops, how many units it picks up) and plays the move as one tween sequence, each tile reacting
/// as the avatar arrives on it.
/// </summary>
public partial class Map_Land : Map_Model
{
    private const float ZoomColumnsMin = 9f;
    private const float ZoomColumnsMax = 15f;

    /// <summary>Rows whose z differ by no more than this are one row.</summary>
    private const float RowTolerance = 0.1f;

    private static readonly Comparison<Map_Unit> GridOrder = CompareGridOrder;

    /// <summary>Tile columns along X.</summary>
    public int rowNum;

    /// <summary>Tile rows along Z.</summary>
    public int colNum;

    /// <summary>Every tile, in grid order once set up: a tile's index is its id, x + z × rowNum.</summary>
    public List<Map_Unit> map_Units = new();

    /// <summary>Where the avatar arrives on this land.</summary>
    public Map_Unit? enter;

    /// <summary>The land's exits in grid order.</summary>
    public List<Map_Unit_Exit> map_UnitExits = new();

    /// <summary>The sequence of the move in progress.</summary>
    public Tween currentTween;

    /// <summary>Estimate of the units a player carries away from this land, read by the ending.</summary>
    public int CollectCount;

    /// <summary>The ground piece attached to this land, if any.</summary>
    public Transform? part;

    public override Vector3 GetCenter()
    {
        var at = transform.position;
        float y = map_Units.Count > 0 ? map_Units[0].transform.position.Y : at.Y;
        return new Vector3(at.X, y, at.Z + (colNum * 0.5f));
    }

    /// <summary>The camera's zoom for this land: 0 up to 9 columns, 1 from 15.</summary>
    public float GetZoomScale() => Mathf.InverseLerp(ZoomColumnsMin, ZoomColumnsMax, rowNum);

    public int GetId(Map_Unit? _unit) => _unit is null ? -1 : map_Units.IndexOf(_unit);

    public void Sort() => map_Units.Sort(GridOrder);

    /// <summary>Re-records every tile's base position where it stands now, after the land was moved.</summary>
    public void RefreshUnitPosition()
    {
        for (int i = 0; i < map_Units.Count; i++)
        {
            map_Units[i].basePosition = map_Units[i].transform.position;
        }
    }

    /// <summary>Attaches ground piece <paramref name="_id"/> from the Default group, keeping its own local placement.</summary>
    public void AddPart(int _id)
    {
        var stored = DataManager.instance?.Default?.GetObject("Part_" + _id.ToString(CultureInfo.InvariantCulture), null);
        if (stored is not GameObject piece || !piece)
        {
            return;
        }

        part = piece.transform;
        part.SetParent(transform, false);
    }

    /// <summary>Takes the level's materials for the tiles, the ground and the bridges; without a set the authored look stays.</summary>
    public override void ChangeMat()
    {
        if (DataManager.instance?.Default?.GetObject("Mat", null) is not MatContainer set || !set)
        {
            return;
        }

        for (int i = 0; i < map_Units.Count; i++)
        {
            map_Units[i].ChangeMat(set);
        }

        var ground = transform.Find("GroundTile");
        StaticBatchingUtility.Combine(gameObject);
        ground ??= transform.Find("Ground");
        if (ground is not null && set.Get(Map_MatType.Ground) is { } groundMaterial)
        {
            foreach (var renderer in ground.GetComponentsInChildren<MeshRenderer>())
            {
                renderer.sharedMaterial = groundMaterial;
            }
        }

        for (int i = 0; i < map_UnitExits.Count; i++)
        {
            map_UnitExits[i].bridge?.ChangeMat();
        }

        if (map_UnitExits.Count > 0 && map_UnitExits[0].textNumber is { } price)
        {
            price.color = Map_Unit_Exit.PriceColor;
        }
    }

    /// <summary>Counts the tile columns and rows from the first and last tile; a grid that is not full is reported.</summary>
    public void CalcRowAndCol()
    {
        if (map_Units.Count == 0)
        {
            rowNum = 0;
            colNum = 0;
            KxDebug.Error("Map_Land '" + name + "' has no tiles.");
            return;
        }

        var first = map_Units[0].transform.localPosition;
        var last = map_Units[map_Units.Count - 1].transform.localPosition;
        rowNum = (int)MathF.Abs(last.X - first.X) + 1;
        colNum = (int)MathF.Abs(last.Z - first.Z) + 1;
        int cells = rowNum * colNum;
        if (map_Units.Count != cells)
        {
            KxDebug.Error("出现重复的单位!!!!  " + map_Units.Count.ToString(CultureInfo.InvariantCulture) + " : " + cells.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Reports tiles that stand on one position.</summary>
    public void LogRepeat()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < map_Units.Count; i++)
        {
            var unit = map_Units[i];
            var at = unit.transform.localPosition;
            string key = at.X.ToString(CultureInfo.InvariantCulture) + "_" + at.Z.ToString(CultureInfo.InvariantCulture);
            if (!seen.Add(key))
            {
                KxDebug.Error("坐标: " + key + " : " + unit.name);
            }
        }
    }

    /// <summary>Set-up: the tiles sorted into grid order, numbered, named after the land, counted; then the materials.</summary>
    protected override void Awake()
    {
        KxDebug.Info(" *************************** ");
        if (map_Units.Count == 0)
        {
            map_Units.AddRange(GetComponentsInChildren<Map_Unit>());
        }

        map_UnitExits.Clear();
        Sort();
        CalcRowAndCol();
        for (int i = 0; i < map_Units.Count && rowNum > 0; i++)
        {
            var unit = map_Units[i];
            unit.id = i;
            unit.x = i % rowNum;
            unit.z = i / rowNum;
            unit.basePosition = unit.transform.position;
            unit.gameObject.name = name + unit.x.ToString(CultureInfo.InvariantCulture) + "_" + unit.z.ToString(CultureInfo.InvariantCulture);
            CollectCount += unit.GetCollectCount();
            if (unit is Map_Unit_Exit exit)
            {
                map_UnitExits.Add(exit);
            }
        }

        CollectCount -= (rowNum / 2) + 1;
        LogRepeat();
        ChangeMat();
    }

    /// <summary>Rows first (z within the tolerance is one row), then x.</summary>
    private static int CompareGridOrder(Map_Unit a, Map_Unit b)
    {
        var pa = a.transform.localPosition;
        var pb = b.transform.localPosition;
        if (MathF.Abs(pa.Z - pb.Z) > RowTolerance)
        {
            return pa.Z < pb.Z ? -1 : 1;
        }

        return pa.X.CompareTo(pb.X);
    }
}
