namespace Kx.Game;

/// <summary>
/// Flies its object once along <see cref="trackData"/>, from where it stands, on straight legs at an
/// even pace over <see cref="time"/> seconds of game time, optionally back to where it began. The
/// authored points are never changed: every flight is laid out afresh from them, so a flight flown
/// again takes the same path.
/// </summary>
public class CameraTrack : Behaviour
{
    /// <summary>Start the flight when the component starts.</summary>
    public bool autoBegin = true;

    /// <summary>End the flight where the object stood when it began.</summary>
    public bool isBack = true;

    public bool isVirtual;

    /// <summary>Seconds the whole flight takes.</summary>
    public float time;

    /// <summary>Invoked when the component starts.</summary>
    public SceneEvent? startEvent;

    /// <summary>Invoked when a flight ends.</summary>
    public SceneEvent? endEvent;

    /// <summary>The world points of the flight, in order.</summary>
    public List<Vector3> trackData = new();

    /// <summary>Added to every point of a flight.</summary>
    public Vector3 offset;

    // The flight being flown: its corners from the start position on, and the distance to each.
    private readonly List<Vector3> _path = new(8);
    private readonly List<float> _distances = new(8);
    private readonly Func<float> _getTravelled;
    private readonly Action<float> _setTravelled;
    private readonly Action _onFlightEnd;
    private Tween _flight;
    private Action? _flightCallback;

    public CameraTrack()
    {
        _getTravelled = static () => 0f;
        _setTravelled = MoveTo;
        _onFlightEnd = OnFlightEnd;
    }

    public void Begin() => Begin(null);

    /// <summary>
    /// Starts a flight; when it ends <paramref name="_callback"/> runs, then <see cref="endEvent"/>. A
    /// flight still under way ends where it is first, its callback and the end event running then, and
    /// the new one starts from where the object is. Should those begin a flight of their own, that later
    /// flight is the one flown, and this one's callback runs at once instead.
    /// </summary>
    public void Begin(Action? _callback)
    {
        if (_flight.IsPlaying())
        {
            // Ending it through its tween runs its callbacks as a normal end does, so a fault in
            // them is logged instead of thrown at this caller.
            _flight.OnKill(_onFlightEnd).Kill();
            if (_flight.IsActive())
            {
                // They began a later flight, as a track looping from its end event does. Replacing
                // that one too would run its end event again and never stop, so it is the one flown.
                _callback?.Invoke();
                return;
            }
        }

        _flight.Kill();
        var start = transform.position;
        _path.Clear();
        _distances.Clear();
        _path.Add(start);
        _distances.Add(0f);
        for (int i = 0; i < trackData.Count; i++)
        {
            AddCorner(trackData[i] + offset);
        }

        if (isBack)
        {
            AddCorner(start);
        }

        _flightCallback = _callback;
        _flight = TweenEngine.To(_getTravelled, _setTravelled, _distances[^1], time)
            .SetEase(Ease.Linear)
            .SetTarget(this)
            .OnComplete(_onFlightEnd);
    }

    protected override void Start()
    {
        startEvent?.Invoke();
        if (autoBegin)
        {
            Begin();
        }
    }

    private void AddCorner(Vector3 corner)
    {
        _distances.Add(_distances[^1] + Vector3.Distance(_path[^1], corner));
        _path.Add(corner);
    }

    private void MoveTo(float travelled)
    {
        int last = _path.Count - 1;
        for (int i = 1; i <= last; i++)
        {
            if (travelled <= _distances[i] || i == last)
            {
                float leg = _distances[i] - _distances[i - 1];
                float along = leg > 0f ? (travelled - _distances[i - 1]) / leg : 1f;
                transform.position = Vector3.Lerp(_path[i - 1], _path[i], Mathf.Clamp01(along));
                return;
            }
        }
    }

    private void OnFlightEnd()
    {
        var callback = _flightCallback;
        _flightCallback = null;
        callback?.Invoke();
        endEvent?.Invoke();
    }
}
