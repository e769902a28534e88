using Isleway.Content.Catalogue;
using KxFramework.Core;

namespace Isleway.Content.Screens.Showcase;

/// <summary>
/// The game state a screen is shown over on its own: level 7 just finished with 340 money earned,
/// 2480 money, a few characters and two styles owned, the girl at the head of the unlock order at 60 %,
/// an advert just watched (so no interstitial covers the screen), and what the boot would have stored
/// in the Default group.
/// </summary>
internal static class ShowcaseState
{
    public const int LevelMoney = 340;

    public static void Apply()
    {
        GameDefine.level = 7;
        GameDefine.level_progress = 7;
        GameDefine.money = 2480;
        GameDefine.SexId = 1;
        GameDefine.RoleId = (int)RoleManType.Normal01;
        GameDefine.RoleManData = [1, 0, 0, 1, 0, 0, 0, 0, 0];
        GameDefine.RoleGirlData = [0, 1, 0, 0, 0, 0, 0, 0, 0];
        GameDefine.StyleData = [1, 1, 0, 0, 0, 0];
        GameDefine.StyleId = 1;
        GameDefine.UnlockRoleIndex = 0;
        GameDefine.UnlockRolePrercent = 60;
        QuilAdHelper.AdTime = Time.realtimeSinceStartup;

        var data = DataManager.instance!.Default;
        data.SetObject("RoleData", Resources.Load(CatalogueFiles.RoleDataPath));
        data.SetObject("StyleData", Resources.Load(CatalogueFiles.StyleDataPath));
        data.SetObject("RoleUnlockData", Resources.Load(CatalogueFiles.RoleUnlockDataPath));
        data.SetInt("LevelMoney", LevelMoney);
    }

    /// <summary>One copy of each of the eighteen characters in the persistent pool, as the boot preloads them.</summary>
    public static void PreloadCharacters()
    {
        var pools = PoolManager.instance!;
        foreach (var type in Enum.GetValues<RoleManType>())
        {
            Preload(pools, GameHelper.RolePath(true, (int)type));
        }

        foreach (var type in Enum.GetValues<RoleGirlType>())
        {
            Preload(pools, GameHelper.RolePath(false, (int)type));
        }
    }

    /// <summary>Whether every character has arrived in the pool.</summary>
    public static bool CharactersReady()
    {
        var free = PoolManager.instance!.DontDestoryPool.freeData;
        return free.Count >= Enum.GetValues<RoleManType>().Length + Enum.GetValues<RoleGirlType>().Length;
    }

    private static void Preload(PoolManager pools, string path)
    {
        if (!pools.DontDestoryPool.freeData.ContainsKey(path))
        {
            pools.LoadRes(path, 1, false);
        }
    }
}
