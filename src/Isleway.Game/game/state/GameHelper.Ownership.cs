using System.Globalization;

public static partial class GameHelper
{
    /// <summary>Whether the character is owned: its entry is exactly 1. Any sex but 0 and 1, and any id past the array, is not owned.</summary>
    public static bool isOwn(int _SexId, int _RoleId)
    {
        var data = OwnershipOf(_SexId);
        return data is not null && (uint)_RoleId < (uint)data.Length && data[_RoleId] == 1;
    }

    /// <summary>Writes the character's ownership entry; any other sex, or an id past the array, changes nothing. It does not save.</summary>
    public static void SetOwn(int _SexId, int _RoleId, int _own)
    {
        var data = OwnershipOf(_SexId);
        if (data is not null && (uint)_RoleId < (uint)data.Length)
        {
            data[_RoleId] = _own;
        }
    }

    public static bool isStyleOwn(int _StyleId) => (uint)_StyleId < (uint)GameDefine.StyleData.Length && GameDefine.StyleData[_StyleId] == 1;

    /// <summary>Writes the style's ownership entry; it does not save.</summary>
    public static void SetStyleOwn(int _StyleId, int _own)
    {
        if ((uint)_StyleId < (uint)GameDefine.StyleData.Length)
        {
            GameDefine.StyleData[_StyleId] = _own;
        }
    }

    /// <summary>The money carried units are worth: 10 each.</summary>
    public static int UnitCount2Money(int _count) => _count * 10;

    /// <summary>The level as decimal text, left-padded with "0" to at least four characters: 12 gives "0012".</summary>
    public static string LevelFormat(int _level) => _level.ToString(CultureInfo.InvariantCulture).PadLeft(4, '0');

    public static int GetRoundNumber() => 5;

    /// <summary>Whether a tile of this kind can be walked onto: every kind but the solid blocks and the empty ones.</summary>
    public static bool CanMove(Map_Unit_Type _tt) => _tt is not (Map_Unit_Type.Block or Map_Unit_Type.Block_None);

    private static int[]? OwnershipOf(int sexId) => sexId switch
    {
        1 => GameDefine.RoleManData,
        0 => GameDefine.RoleGirlData,
        _ => null,
    };
}
