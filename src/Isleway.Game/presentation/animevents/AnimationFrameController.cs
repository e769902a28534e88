using System.Collections;
using static System.FormattableString;

namespace Kx.Game;

/// <summary>
/// Hangs effects on the animator's clips: at each entry's point of its clip the effect comes on, hears
/// its message and, when it has a life, goes off again after that many seconds of real time. Clips are
/// shared, but each event calls only the controller that added it, and a controller that goes takes
/// out only its own events.
/// </summary>
public class AnimationFrameController : Behaviour
{
    public AnimationFrameEvent[]? events;

    public ClipPlayer? animator;

    /// <summary>Progress is a fraction of the clip's length when set, seconds when not.</summary>
    public bool isPercent;

    private readonly List<AnimationClip> _clipsWithEvents = new(2);

    /// <summary>The first clip of the animator whose name equals <paramref name="name"/>, or null.</summary>
    public AnimationClip? GetAnimationClip(string name) => ClipEventPoint.Find(animator, name);

    /// <summary>Called by the clip events: entry <paramref name="id"/>'s effect comes on.</summary>
    public void FrameEvent(int id)
    {
        if (events is null || (uint)id >= (uint)events.Length)
        {
            Debug.LogError(Invariant($"AnimationFrameController '{name}': a clip event asks for entry {id}, which it does not have."));
            return;
        }

        var entry = events[id];
        if (entry.effect == null)
        {
            Debug.LogWarning(Invariant($"AnimationFrameController '{name}': entry {id} has no effect to switch on."));
            return;
        }

        entry.effect.SetActive(true);
        if (!string.IsNullOrEmpty(entry.effectFun))
        {
            entry.effect.SendMessage(entry.effectFun);
        }

        if (entry.effectLive != 0f)
        {
            StartCoroutine(DelayHide(entry.effectLive, entry.effect));
        }
    }

    /// <summary>Waits <paramref name="time"/> seconds of real time, then switches the effect off.</summary>
    public IEnumerator DelayHide(float time, GameObject effect)
    {
        yield return new WaitForSecondsRealtime(time);
        if (effect != null)
        {
            effect.SetActive(false);
        }
    }

    protected override void Awake()
    {
        if (events is null)
        {
            return;
        }

        for (int i = 0; i < events.Length; i++)
        {
            var clip = GetAnimationClip(events[i].name);
            if (clip is not null)
            {
                ClipEventPoint.Add(this, clip, events[i].progress, isPercent, nameof(FrameEvent), i, string.Empty, _clipsWithEvents);
            }
        }
    }

    protected override void OnDestroy() => ClipEventPoint.RemoveAll(this, _clipsWithEvents);
}
