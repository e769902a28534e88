using KxFramework.Core;

/// <summary>
/// The avatar the player steers: it reads swipes, hands every move request to the area it stands on,
/// carries the stack of collected units with its character riding on top, and gives the feedback of
/// collecting and spending.
/// </summary>
public partial class PlayerController : Behaviour
{
    /// <summary>A held finger is checked for a swipe this often, in seconds of game time.</summary>
    private const float TouchInterval = 0.065f;

    /// <summary>A swipe is at least this fraction of the screen's shorter side.</summary>
    private const float TouchFraction = 1f / 180f;

    /// <summary>The container sinks back after a bump at this many units a second.</summary>
    private const float ResizeSinkSpeed = 3f;

    /// <summary>The current plan, filled by the land's planner.</summary>
    public List<Map_Unit> unitsPath = new(32);

    /// <summary>The area the avatar stands on: a land, a bridge or the ending.</summary>
    public Map_Model? model;

    /// <summary>Id of the avatar's tile on its land; -1 on a bridge.</summary>
    public int unitId;

    /// <summary>Carried units; always the length of <see cref="collectList"/>.</summary>
    public int unitCount;

    /// <summary>World units a second.</summary>
    public float speed = 10f;

    /// <summary>0 locked, 1 taking swipes, 2 moving.</summary>
    public int status;

    /// <summary>The current character's node.</summary>
    public Transform? roleBody;

    /// <summary>The trail the ending switches on and off.</summary>
    public GameObject? moveTrail;

    /// <summary>The money trail shown while a move collects.</summary>
    public ParticleSystem? moneyTrail;

    /// <summary>Parent of the stacked units and of the character.</summary>
    public Transform? unitContainer;

    /// <summary>Set by the ending: each re-layout bumps the container up, and it sinks back.</summary>
    public bool isTweenDropDown;

    /// <summary>The camera's look-at target.</summary>
    public Transform? lookAtPoint;

    /// <summary>The camera's follow target, set by the ending.</summary>
    public Transform? followPoint;

    /// <summary>The carried stack, first collected (the bottom) first.</summary>
    public List<Map_Unit> collectList = new(128);

    /// <summary>Axis of the last move request or turn: 0 X, 1 Z.</summary>
    public int current_axis;

    /// <summary>Direction of the last move request or turn: +1 or -1.</summary>
    public int current_dir;

    /// <summary>Height of stack and character, from the last layout of a non-empty stack.</summary>
    public float playerHeight;

    /// <summary>The container is sinking back after a bump.</summary>
    public bool isResize;

    /// <summary>The touch anchor in screen pixels.</summary>
    public Vector3 touchPos;

    /// <summary>Seconds the touch has been held since the last check.</summary>
    public float touchTime;

    /// <summary>Swipe threshold in pixels.</summary>
    public float touchCheck;

    /// <summary>The money material given to spent units.</summary>
    public Material? moneyMat;

    /// <summary>Real time of the last shake.</summary>
    public float ShakeDelay = 0.1f;

    /// <summary>0: locked, no swipe is read.</summary>
    public void LockStatus() => status = 0;

    /// <summary>Moving. <paramref name="isSide"/> (a bridge) has the character slide unless it carries a partner.</summary>
    public void MoveStatus(bool isSide)
    {
        status = 2;
        if (isSide && other is null)
        {
            PlayRole(PlayerAniType.Slide);
        }
    }

    /// <summary>Taking swipes again; a finger still down becomes the new anchor.</summary>
    public void PlayStatus()
    {
        status = 1;
        RestoreTouch();
        SetTailStatus(false);
    }

    public void RestoreTouch()
    {
        touchTime = 0f;
        if (Input.GetMouseButton(0))
        {
            var at = Input.mousePosition;
            touchPos = new Vector3(at.X, at.Y, 0f);
        }
    }

    public void SetTailStatus(bool _isShow)
    {
        if (moneyTrail is null)
        {
            return;
        }

        if (_isShow)
        {
            moneyTrail.Play();
        }
        else
        {
            moneyTrail.Stop();
        }
    }

    public void SetMoveTailStatus(bool _isShow) => moveTrail?.SetActive(_isShow);

    public void Bounce(int _axis, int _dir)
    {
        RestoreTouch();
        Shake(_axis, _dir);
    }

    protected override void Update()
    {
        if (status == 2)
        {
            model?.Logic(this);
        }
        else if (status == 1)
        {
            ReadTouch();
        }

        if (isResize && unitContainer is not null)
        {
            var at = unitContainer.localPosition;
            at.Y -= ResizeSinkSpeed * Time.deltaTime;
            if (at.Y <= 0f)
            {
                at.Y = 0f;
                isResize = false;
            }

            unitContainer.localPosition = at;
        }
    }

    private void ReadTouch()
    {
        if (Input.GetMouseButtonDown(0))
        {
            var at = Input.mousePosition;
            touchPos = new Vector3(at.X, at.Y, 0f);
            touchTime = 0f;
        }
        else if (Input.GetMouseButton(0))
        {
            touchTime += Time.deltaTime;
            if (touchTime > TouchInterval)
            {
                CheckTouchDistance();
            }
        }
        else if (Input.GetMouseButtonUp(0))
        {
            CheckTouchDistance();
        }
    }

    /// <summary>
    /// A drag of at least <see cref="touchCheck"/> pixels is a swipe along its longer screen axis
    /// (screen right is +X, screen up +Z; an exact diagonal goes along Z).
    /// </summary>
    private void CheckTouchDistance()
    {
        touchTime = 0f;
        var at = Input.mousePosition;
        float dx = at.X - touchPos.X;
        float dy = at.Y - touchPos.Y;
        if (MathF.Sqrt((dx * dx) + (dy * dy)) < touchCheck)
        {
            return;
        }

        if (MathF.Abs(dx) > MathF.Abs(dy))
        {
            current_axis = 0;
            current_dir = Math.Sign(dx);
        }
        else
        {
            current_axis = 1;
            current_dir = Math.Sign(dy);
        }

        model?.BeginMove(this, current_axis, current_dir);
    }
}
