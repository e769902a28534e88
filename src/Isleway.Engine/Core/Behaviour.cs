using System.Collections;

namespace Isleway.Engine;

/// <summary>
/// A component with a lifecycle. The engine calls <see cref="Awake"/> once the object is alive and all
/// its fields are set, <see cref="OnEnable"/> and <see cref="OnDisable"/> as it becomes live and stops
/// being live, <see cref="Start"/> before its first <see cref="Update"/>, and <see cref="OnDestroy"/> once.
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool _enabled = true;

    /// <summary>The frames of the last Update and LateUpdate, which the frame walks check so neither runs twice in a frame.</summary>
    internal int LastUpdateFrame = -1;
    internal int LastLateUpdateFrame = -1;

    protected Behaviour()
    {
        Hooks = BehaviourHooks.For(GetType());
    }

    internal BehaviourHooks Hooks { get; }

    /// <summary>An enabled behaviour on an inactive object does nothing; disabling keeps its coroutines.</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (IsDestroyed || !Awoken || !gameObject.activeInHierarchy)
            {
                return;
            }

            // The hooks come in pairs: an Awake that switches its own behaviour off has had no OnEnable,
            // so it gets no OnDisable either.
            if (value && !EnableDelivered)
            {
                SceneGraph.InvokeEnable(this);
            }
            else if (!value && EnableDelivered)
            {
                SceneGraph.InvokeDisable(this);
            }
        }
    }

    public bool isActiveAndEnabled => !IsDestroyed && _enabled && EnableDelivered;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void CallAwake() => Awake();

    internal void CallOnEnable() => OnEnable();

    internal void CallStart() => Start();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallOnDisable() => OnDisable();

    internal void CallOnDestroy() => OnDestroy();

    internal override void Activate() => SceneGraph.ActivateBehaviour(this);

    internal override void Deactivate()
    {
        StopAllCoroutines();
        if (EnableDelivered)
        {
            SceneGraph.InvokeDisable(this);
        }
    }

    internal override void Teardown()
    {
        StopAllCoroutines();
        CancelInvoke();
        if (Awoken)
        {
            SceneGraph.Guard(this, static b => b.CallOnDestroy());
        }
    }

    /// <summary>Starts a coroutine owned by this behaviour; it runs to its first yield at once.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine) => Coroutines.Stop(this, routine);

    public void StopAllCoroutines() => Coroutines.StopAll(this);
}
