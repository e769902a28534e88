using KxFramework.Core;
using static System.FormattableString;

namespace Kx.Game;

/// <summary>
/// Hangs callback lists on the animator's clips. Each event carries this component's instance id and
/// its entry's index as the text "id,index", so when several animators share a clip only the
/// component that added an event runs its callbacks. <see cref="EventCall"/> steps through the entries
/// as a queue, for clips that bind it by name.
/// </summary>
public class AnimationFrameEventController : Behaviour
{
    public AnimationFrameFun[]? events;

    public ClipPlayer? animator;

    /// <summary>Progress is a fraction of the clip's length when set (the default), seconds when not.</summary>
    public bool isPercent = true;

    public bool isQueue = true;

    public bool isDebug;

    /// <summary>The entry the queue runs next.</summary>
    public int index;

    private readonly List<AnimationClip> _clipsWithEvents = new(2);

    /// <summary>The first clip of the animator whose name equals <paramref name="name"/>, or null.</summary>
    public AnimationClip? GetAnimationClip(string name) => ClipEventPoint.Find(animator, name);

    /// <summary>Called by the clip events this component added: runs the entry when the event is its own.</summary>
    public void FrameFunEvent(string _data)
    {
        var parts = FrameworkTools.stringToIntArray(_data, ",");
        if (parts.Length < 2 || parts[0] != GetInstanceID())
        {
            return;
        }

        FrameFunEventId(parts[1]);
    }

    /// <summary>Runs entry <paramref name="id"/>'s callbacks, for clip events that pass a position.</summary>
    public void FrameFunEventId(int id)
    {
        if (events is null || (uint)id >= (uint)events.Length)
        {
            Debug.LogError(Invariant($"AnimationFrameEventController '{name}': a clip event asks for entry {id}, which it does not have."));
            return;
        }

        events[id]?.mEvent?.Invoke();
    }

    /// <summary>The queue's step: runs the next entry, then moves on, round to the first after the last.</summary>
    public void EventCall()
    {
        if (events is null || (uint)index >= (uint)events.Length)
        {
            return;
        }

        events[index]?.mEvent?.Invoke();
        index = (index + 1) % events.Length;
    }

    /// <summary>A clip event may name it to mark a point while a clip is being authored; it does nothing.</summary>
    public void Log(string _string)
    {
    }

    protected override void Awake()
    {
        if (events is null)
        {
            return;
        }

        for (int i = 0; i < events.Length; i++)
        {
            var clip = events[i] is null ? null : GetAnimationClip(events[i].name);
            if (clip is not null)
            {
                string data = FrameworkTools.IntArrayToString([GetInstanceID(), i]);
                ClipEventPoint.Add(this, clip, events[i].progress, isPercent, nameof(FrameFunEvent), 0, data, _clipsWithEvents);
            }
        }
    }

    protected override void OnDestroy() => ClipEventPoint.RemoveAll(this, _clipsWithEvents);
}
