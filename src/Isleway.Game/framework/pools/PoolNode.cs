namespace KxFramework.Core;

/// <summary>
/// The component of every pooled object: its pool key and its lifetime after each hand-out. The
/// lifetime counts the unscaled frame time its group passes in, so it runs on while the game's time
/// scale is changed.
/// </summary>
public class PoolNode : Behaviour
{
    /// <summary>The resource path the object was loaded from; its pool key.</summary>
    public string path = string.Empty;

    /// <summary>Seconds in use before the node returns by itself; zero or less never expires.</summary>
    public float live = 3f;

    /// <summary>The group that owns the node.</summary>
    public PoolGroup? manager;

    /// <summary>Seconds left before the node returns by itself.</summary>
    public float leftTime;

    /// <summary>1 while the lifetime counts down, 0 otherwise.</summary>
    public int p_status;

    /// <summary>Hand-out: shows the object, joins the tick list and starts the lifetime.</summary>
    public void Acitve()
    {
        gameObject.SetActive(true);
        leftTime = live;
        BeginLogic();
        p_status = leftTime > 0f ? 1 : 0;
    }

    public void BeginLogic() => manager?.JoinLogic(this);

    /// <summary>One frame of lifetime; <paramref name="_time"/> is the unscaled frame time in seconds.</summary>
    public virtual void Logic(float _time)
    {
        if (p_status != 1)
        {
            return;
        }

        leftTime -= _time;
        ChildLogic(_time);
        if (leftTime <= 0f)
        {
            p_status = 0;
            Recycle(false);
        }
    }

    /// <summary>Per-frame work of a subclass while the lifetime counts down.</summary>
    public virtual void ChildLogic(float _time)
    {
    }

    /// <summary>
    /// Full return: stops the node's routines, hides the object, leaves the tick list and goes back to
    /// the free list, under the container again when <paramref name="_isChangeParent"/> is set.
    /// </summary>
    public virtual void Recycle(bool _isChangeParent)
    {
        StopAllCoroutines();
        gameObject.SetActive(false);
        if (manager is not null)
        {
            manager.ExitLogic(this);
            manager.Recycle(this, _isChangeParent);
        }
    }
}
