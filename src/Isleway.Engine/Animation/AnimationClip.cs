using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>
/// A shared animation asset: a length, what happens at the end, keyframe tracks for named nodes below
/// the playing object, and events that call methods by name at points of the playback.
/// </summary>
public sealed class AnimationClip : Object
{
    private readonly List<ClipTrack> _tracks = new(4);
    private readonly WalkList<AnimationEvent> _events = new(2);

    public AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Once)
    {
        if (!float.IsFinite(length) || length < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, Invariant($"Clip '{name}' needs a length of 0 or more seconds, got {length}."));
        }

        this.name = name;
        this.length = length;
        this.wrapMode = wrapMode;
    }

    /// <summary>Seconds from the first frame to the last.</summary>
    public float length { get; }

    public WrapMode wrapMode { get; set; }

    public bool isLooping => wrapMode == WrapMode.Loop;

    public int trackCount => _tracks.Count;

    public int eventCount => _events.Count;

    /// <summary>Bumped whenever tracks or keys change, so players bind the clip again.</summary>
    internal int Version { get; private set; }

    internal WalkList<AnimationEvent> Events => _events;

    public ClipTrack GetTrack(int index) => _tracks[index];

    /// <summary>The track of the node at <paramref name="path"/>, made on first use.</summary>
    public ClipTrack Track(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        for (int i = 0; i < _tracks.Count; i++)
        {
            if (_tracks[i].path == path)
            {
                return _tracks[i];
            }
        }

        var track = new ClipTrack(this, path);
        _tracks.Add(track);
        Changed();
        return track;
    }

    public AnimationEvent GetEvent(int index) => _events[index];

    /// <summary>
    /// Adds an event, kept in time order; events at the same time run in the order they were added. An
    /// event outside the clip is reported and runs at the nearer end.
    /// </summary>
    public void AddEvent(AnimationEvent animationEvent)
    {
        ArgumentNullException.ThrowIfNull(animationEvent);
        if (animationEvent.time > length)
        {
            Debug.LogError(Invariant($"Clip '{name}': event '{animationEvent.functionName}' at {animationEvent.time} s lies beyond the clip's {length} s; it runs at the end."));
        }

        int at = _events.Count;
        while (at > 0 && _events[at - 1].time > animationEvent.time)
        {
            at--;
        }

        _events.Insert(at, animationEvent);
    }

    /// <summary>Removes every event of the clip, whoever added it.</summary>
    public void ClearEvents() => _events.Clear();

    /// <summary>Removes the events that <paramref name="owner"/> added, leaving everyone else's.</summary>
    public void RemoveEvents(Behaviour owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        for (int i = _events.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(_events[i].owner, owner))
            {
                _events.RemoveAt(i);
            }
        }
    }

    internal void Changed() => Version++;

    /// <summary>Tracks and keys are the copy's own; events never change, so the copy lists the same ones.</summary>
    internal override Object CopyAsset()
    {
        var copy = new AnimationClip(name, length, wrapMode);
        for (int i = 0; i < _tracks.Count; i++)
        {
            _tracks[i].CopyKeysTo(copy.Track(_tracks[i].path));
        }

        for (int i = 0; i < _events.Count; i++)
        {
            copy._events.Add(_events[i]);
        }

        return copy;
    }
}
