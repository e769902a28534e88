namespace KxFramework.Core;

/// <summary>
/// A screen opened and closed through <see cref="UIManager"/>. Its elements are collected once, when it
/// comes alive, and run their logic each frame while it is open.
/// </summary>
public class UIRoot : UIBase
{
    /// <summary>The elements on the screen's object and below it, inactive ones too, in hierarchy order.</summary>
    public List<UIBase> uiComments = new();

    /// <summary>Whether closing releases the screen's class name, so only one copy is open at a time.</summary>
    public bool isSingle = true;

    /// <summary>Set once the screen object has been destroyed, so it is destroyed only once.</summary>
    public bool isDestory;

    public override void OnInit()
    {
        var found = GetComponentsInChildren<UIBase>(includeInactive: true);
        uiComments.Clear();
        for (int i = 0; i < found.Length; i++)
        {
            if (!ReferenceEquals(found[i], this))
            {
                uiComments.Add(found[i]);
            }
        }
    }

    public override void OnLogic()
    {
        for (int i = 0; i < uiComments.Count; i++)
        {
            uiComments[i].OnLogic();
        }
    }

    /// <summary>Called once the screen sits on the canvas, with the data the opener gave.</summary>
    public virtual void OnOpen(object? _data)
    {
    }

    public virtual void OnClose() => RemoveFormCanvas();

    /// <summary>Takes the screen off the canvas at once and destroys it at the end of the frame.</summary>
    public void RemoveFormCanvas()
    {
        if (isDestory)
        {
            return;
        }

        isDestory = true;
        transform.SetParent(null);
        Destroy(gameObject);
    }

    public void Close() => UIManager.RequireInstance().CloseUI(this);
}
