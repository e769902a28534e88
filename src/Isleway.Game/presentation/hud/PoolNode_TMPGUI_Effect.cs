using Kx.Lerp;
using KxFramework.Core;

namespace Kx.Game;

/// <summary>
/// A pooled floating text, such as a money tip: its animation runs from start to end over its
/// lifetime, and when it goes back to the pool it runs its callback.
/// </summary>
public class PoolNode_TMPGUI_Effect : PoolNode
{
    public Text? text;

    /// <summary>The tip's animation, driven from 0 to 1 over the lifetime.</summary>
    public KxLerpBase? lerp;

    /// <summary>Run when the tip ends; it stays on the object until set again.</summary>
    public Action? action;

    public void SetCallback(Action? _callback) => action = _callback;

    public override void ChildLogic(float _time)
    {
        if (lerp is not null && live > 0f)
        {
            lerp.Lerp(1f - (leftTime / live), false, true);
        }
    }

    public override void Recycle(bool _isChangeParent)
    {
        action?.Invoke();
        base.Recycle(_isChangeParent);
    }

    protected override void Awake()
    {
        text ??= GetComponentInChildren<Text>(true);
    }
}
