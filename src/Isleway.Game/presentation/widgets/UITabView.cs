using System.Globalization;

namespace Kx;

/// <summary>
/// A group of tabs of which exactly one is selected: the selected tab cannot be pressed again and is
/// drawn above the others.
/// </summary>
public class UITabView : Behaviour
{
    /// <summary>Position of the selected tab in <see cref="uITabs"/>.</summary>
    public int index;

    /// <summary>The tabs on this object and its active descendants, in hierarchy order, found when the group is created.</summary>
    public UITabChild[] uITabs = [];

    /// <summary>Selects the first tab at creation; off for owners that pick the opening tab themselves.</summary>
    public bool autoInit = true;

    /// <summary>Numbers and links every tab, lets each set itself up, then selects the tab at <paramref name="_id"/>.</summary>
    public void Init(int _id)
    {
        for (int i = 0; i < uITabs.Length; i++)
        {
            var tab = uITabs[i];
            tab.id = i;
            tab.tabView = this;
            tab.Init();
        }

        if (_id < 0 || _id >= uITabs.Length)
        {
            Debug.LogError("UITabView '" + name + "': there is no tab " + _id.ToString(CultureInfo.InvariantCulture)
                + " among its " + uITabs.Length.ToString(CultureInfo.InvariantCulture) + "; the selection stays as it was.");
            return;
        }

        OnChange(uITabs[_id]);
    }

    public void OnChange(UITabChild _child)
    {
        if (!_child)
        {
            Debug.LogError("UITabView '" + name + "': no tab was given to select; the selection stays as it was.");
            return;
        }

        if (index >= 0 && index < uITabs.Length)
        {
            uITabs[index].Deactive();
        }

        index = _child.id;
        _child.Active();
    }

    protected override void Awake()
    {
        uITabs = GetComponentsInChildren<UITabChild>();
        if (autoInit)
        {
            Init(0);
        }
    }
}
