using KxFramework.Core;

/// <summary>
/// An area the avatar can stand on: a land, a bridge or the ending. The avatar sends every move request
/// to the area it stands on and, while it moves, calls <see cref="Logic"/> once a frame; the areas
/// decide what a move does. The base does nothing, sinks out of sight and rises back.
/// </summary>
public class Map_Model : Behaviour
{
    private const float HideSpeed = 2f;
    private const float ShowSpeed = 16f;

    private Tween _show;

    /// <summary>Called every frame while the avatar moves on this area.</summary>
    public virtual void Logic(PlayerController player)
    {
    }

    public virtual void BeginMove(PlayerController player, int _axis, int _dir)
    {
    }

    public virtual void StopMove(PlayerController player)
    {
    }

    public virtual void ChangeMat()
    {
    }

    public virtual Vector3 GetCenter() => Vector3.Zero;

    /// <summary>Sinks slowly to the waiting depth.</summary>
    public virtual void Hide()
    {
        var at = transform.localPosition;
        transform.DOLocalMoveBySpeed(new Vector3(at.X, GameDefine.LandHideY, at.Z), HideSpeed);
    }

    /// <summary>Rises quickly back to the play height.</summary>
    public virtual void Show()
    {
        var at = transform.localPosition;
        _show = transform.DOLocalMoveBySpeed(new Vector3(at.X, 0f, at.Z), ShowSpeed);
    }

    /// <summary>A rise still under way ends now, at the play height.</summary>
    public void CompleteShow()
    {
        if (_show.IsActive())
        {
            _show.Complete();
        }
    }

    /// <summary>The number of carried units that crossing this area consumes.</summary>
    public virtual int GetUsedUnitCount() => 0;
}
