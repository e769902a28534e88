using Kx;
using KxFramework.Core;

/// <summary>One tab of the character shop: the characters of one sex, set up before the tab's first frame.</summary>
public class UIGameRoleTabView : UITabChild
{
    private static readonly int ManCount = Enum.GetValues<RoleManType>().Length;
    private static readonly int GirlCount = Enum.GetValues<RoleGirlType>().Length;

    /// <summary>0 on the female tab, 1 on the male tab.</summary>
    public int SexId;

    /// <summary>The tab's item slots, in hierarchy order.</summary>
    public UIGameRole_ViewItem[] items = [];

    protected override void Start()
    {
        if (DataManager.instance?.Default.GetObject("RoleData", null) is not RoleData roleData)
        {
            KxDebug.Error("UIGameRoleTabView '" + name + "': the Default group holds no \"RoleData\" (the boot stores it); the tab stays empty.");
            return;
        }

        items = GetComponentsInChildren<UIGameRole_ViewItem>();
        int count = SexId != 0 ? ManCount : GirlCount;
        for (int i = 0; i < items.Length; i++)
        {
            items[i].RoleId = i < count ? i : -1;
            items[i].SexId = SexId;
            items[i].Init(roleData);
        }
    }
}
