using static System.FormattableString;

namespace Kx.Game;

/// <summary>
/// Where a clip-event component's entry lands on its clip, shared by the components that hang events on
/// the animator's clips: the clip by name, and the entry's progress in seconds.
/// </summary>
internal static class ClipEventPoint
{
    /// <summary>The first clip of the animator with that name; null without an animator or such a clip.</summary>
    public static AnimationClip? Find(ClipPlayer? animator, string? clipName) =>
        animator == null || clipName is null ? null : animator.GetClip(clipName);

    /// <summary>
    /// Adds an event calling <paramref name="owner"/> alone at the entry's point, and remembers the clip so
    /// the owner can take its events out again. An entry whose point is no time on the clip is reported
    /// and added nowhere.
    /// </summary>
    public static void Add(Behaviour owner, AnimationClip clip, float progress, bool isPercent, string functionName, int intParameter, string stringParameter, List<AnimationClip> touched)
    {
        float at = isPercent ? progress * clip.length : progress;
        if (!float.IsFinite(at) || at < 0f)
        {
            Debug.LogError(Invariant($"{owner.GetType().Name} '{owner.name}': the event for clip '{clip.name}' at progress {progress} lies before the clip's start; it is not added."));
            return;
        }

        clip.AddEvent(new AnimationEvent(at, functionName)
        {
            intParameter = intParameter,
            stringParameter = stringParameter,
            owner = owner,
        });

        if (!touched.Contains(clip))
        {
            touched.Add(clip);
        }
    }

    /// <summary>Takes the owner's events out of every clip it added them to, and no one else's.</summary>
    public static void RemoveAll(Behaviour owner, List<AnimationClip> touched)
    {
        for (int i = 0; i < touched.Count; i++)
        {
            touched[i].RemoveEvents(owner);
        }

        touched.Clear();
    }
}
