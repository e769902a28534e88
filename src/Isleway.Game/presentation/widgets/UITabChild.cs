using KxFramework.Core;

namespace Kx;

/// <summary>One tab of a <see cref="UITabView"/>; shop tabs derive from it and set themselves up in <see cref="Init"/>.</summary>
public class UITabChild : Behaviour
{
    /// <summary>The owning group, set by its <see cref="UITabView.Init"/>.</summary>
    public UITabView? tabView;

    /// <summary>Position in the group, set by its <see cref="UITabView.Init"/>.</summary>
    public int id;

    /// <summary>The tab's button; when none is set, the button of the descendant named "Btn".</summary>
    public Button? button;

    public virtual void Init()
    {
    }

    /// <summary>Bound to the tab's button in the template.</summary>
    public void OnButtonClick()
    {
        if (!tabView)
        {
            Debug.LogError("UITabChild '" + name + "' was clicked before a UITabView set it up; nothing is selected.");
            return;
        }

        tabView!.OnChange(this);
    }

    /// <summary>Selected: it cannot be pressed again, and it is drawn above its sibling tabs.</summary>
    public void Active()
    {
        SetInteractable(false);
        transform.SetAsLastSibling();
    }

    public void Deactive() => SetInteractable(true);

    private void SetInteractable(bool interactable)
    {
        if (!button)
        {
            button = FrameworkTools.FindChildComponentByName<Button>(transform, "Btn", false);
        }

        if (!button)
        {
            Debug.LogWarning("UITabChild '" + name + "' has no button, set or on a child named \"Btn\", to enable or disable.");
            return;
        }

        button!.interactable = interactable;
    }
}
