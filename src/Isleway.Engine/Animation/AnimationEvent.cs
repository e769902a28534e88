namespace Isleway.Engine;

/// <summary>
/// A call a clip makes at a point of its playback: the method <see cref="functionName"/> runs on every
/// behaviour of the playing object that has it, with the parameter it takes (none, an int, a float, a
/// string, or the event itself). Clips are shared, so the event reaches every player of the clip; an
/// event with an <see cref="owner"/> calls only that behaviour, when it is on the playing object.
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName)
    {
        if (!float.IsFinite(time) || time < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, "Animation event '" + functionName + "' needs a time of 0 or more seconds.");
        }

        if (string.IsNullOrEmpty(functionName))
        {
            throw new ArgumentException("An animation event needs the name of the method it calls.", nameof(functionName));
        }

        this.time = time;
        this.functionName = functionName;
    }

    /// <summary>Seconds from the clip's start.</summary>
    public float time { get; }

    public string functionName { get; }

    public int intParameter { get; init; }

    public float floatParameter { get; init; }

    public string stringParameter { get; init; } = string.Empty;

    /// <summary>
    /// The behaviour that added the event at run time, or null for an event that belongs to the clip.
    /// Several behaviours can hang events on one shared clip: an owned event calls only its owner, and
    /// <see cref="AnimationClip.RemoveEvents(Behaviour)"/> takes out only the owner's events.
    /// </summary>
    public Behaviour? owner { get; init; }
}
