using System.Collections;
using KxFramework.Core;

/// <summary>
/// Plays a character's clips by animation kind on its animated body, with a queue of kinds played one
/// after another and a play-and-wait that holds every other request back until its own clip has ended.
/// The clips are shared by every model on the common rig, so whoever holds the character may swap them.
/// </summary>
public class RoleAnimation : Behaviour
{
    /// <summary>The cross-fade into every clip, in seconds; also the time a kind without a clip takes.</summary>
    private const float Fade = 0.1f;

    public ClipPlayer? clipPlayer;

    public AnimationClip? Idle;

    public AnimationClip? Slide;

    public AnimationClip? Jump;

    /// <summary>The hug variants; <see cref="HugId"/> picks the one the Hug kind plays.</summary>
    public AnimationClip?[] Hug = [];

    public AnimationClip? BeHug;

    public AnimationClip? Walk;

    public AnimationClip? Pose;

    public AnimationClip? Dance;

    /// <summary>The state started last; null when the last request had no clip.</summary>
    public ClipState? current;

    public int HugId;

    /// <summary>While set, every kind request and queue is ignored.</summary>
    public bool lockAnimaion;

    /// <summary>Set while a play-and-wait runs.</summary>
    public bool lockPlay;

    /// <summary>The kinds asked for during a play-and-wait, in request order.</summary>
    public List<PlayerAniType> watingAni = new();

    /// <summary>
    /// Plays the kind's clip from its start with a short cross-fade and returns the seconds it needs
    /// (its length plus the fade); 0.1 for a kind without a clip; 0 when the request was held back by a
    /// play-and-wait or ignored by the lock. <paramref name="_callback"/> runs when the clip ends.
    /// </summary>
    public float Play(PlayerAniType type, Action? _callback = null)
    {
        if (lockPlay)
        {
            watingAni.Add(type);
            return 0f;
        }

        if (lockAnimaion)
        {
            return 0f;
        }

        var clip = ClipOf(type);
        if (clip is null || clipPlayer is null)
        {
            current = null;
            return Fade;
        }

        var state = clipPlayer.CrossFade(clip, Fade, restart: true);
        if (_callback is not null)
        {
            state.AddEvent(1f, _callback);
        }

        current = state;
        return state.length + Fade;
    }

    /// <summary>Plays a given clip from its start whatever the locks, as the shop's preview pose does.</summary>
    public float Play(AnimationClip? _clip)
    {
        if (_clip is null || clipPlayer is null)
        {
            current = null;
            return Fade;
        }

        current = clipPlayer.CrossFade(_clip, Fade, restart: true);
        return current.length + Fade;
    }

    /// <summary>Plays the kinds one after another, each once the previous one has ended; the last keeps playing.</summary>
    public void PlayQueue(PlayerAniType[] type)
    {
        if (lockAnimaion)
        {
            return;
        }

        StartCoroutine(PlayQueueRoutine(type));
    }

    /// <summary>
    /// Plays the kind and holds back every other request until it has ended; then the held kinds play
    /// in request order. <paramref name="_onEnd"/> runs once the held kinds are handed to the queue.
    /// </summary>
    public void PlayWait(PlayerAniType type, Action? _onEnd = null) => StartCoroutine(PlayWaitRoutine(type, _onEnd));

    /// <summary>Calls <paramref name="_callback"/> when the current state reaches <paramref name="_time"/> (0 to 1).</summary>
    public void AddCallback(float _time, Action _callback)
    {
        if (current is null)
        {
            KxDebug.Info("没有State");
            return;
        }

        current.AddEvent(_time, _callback);
    }

    public void Stop() => current?.Stop();

    /// <summary>Drops a play-and-wait's hold and the kinds it held, for a model going back to its pool.</summary>
    public void ClearWaiting()
    {
        lockPlay = false;
        watingAni.Clear();
    }

    protected override void Awake() => Play(PlayerAniType.Stand);

    private static bool HasEnded(ClipState? state) => state is null || !state.isPlaying || state.normalizedTime >= 1f;

    private AnimationClip? ClipOf(PlayerAniType type) => type switch
    {
        PlayerAniType.Stand => Idle,
        PlayerAniType.Walk => Walk,
        PlayerAniType.Jump => Jump,
        PlayerAniType.Slide => Slide,
        PlayerAniType.Dance => Dance,
        PlayerAniType.Hug => (uint)HugId < (uint)Hug.Length ? Hug[HugId] : null,
        PlayerAniType.BeHug => BeHug,
        PlayerAniType.ShowPose => Pose,
        _ => null,
    };

    private IEnumerator PlayQueueRoutine(PlayerAniType[] types)
    {
        for (int i = 0; i < types.Length; i++)
        {
            Play(types[i]);
            var state = current;
            if (state is null)
            {
                yield return null;
                continue;
            }

            // A looping clip never stops by itself; one whole pass ends its turn.
            while (!HasEnded(state))
            {
                yield return null;
            }
        }
    }

    private IEnumerator PlayWaitRoutine(PlayerAniType type, Action? onEnd)
    {
        Play(type);
        var state = current;
        lockPlay = true;
        if (state is null)
        {
            yield return null;
        }

        while (!HasEnded(state))
        {
            yield return null;
        }

        var held = watingAni.ToArray();
        watingAni.Clear();
        lockPlay = false;
        PlayQueue(held);
        onEnd?.Invoke();
    }
}
