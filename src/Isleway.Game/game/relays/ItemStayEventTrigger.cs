/// <summary>
/// Runs its callback lists once a collider (of the filtered tag, if one is set) has stayed inside its
/// trigger for <see cref="stayTime"/> seconds of real time: once per entry, the next entry arming it
/// again.
/// </summary>
public class ItemStayEventTrigger : ItemTriggerRelay
{
    public string tagFilter = string.Empty;

    public SceneEvent[]? eventArr;

    /// <summary>Seconds of real time a collider must stay.</summary>
    public float stayTime = 1f;

    /// <summary>Real time of the last accepted entry.</summary>
    public float timestamp;

    // Without it every frame after the stay time would call again for as long as the collider stays.
    private bool _armed;

    /// <summary>Runs every list, then the once-only and hiding steps.</summary>
    public void Call()
    {
        if (eventArr is not null)
        {
            for (int i = 0; i < eventArr.Length; i++)
            {
                eventArr[i]?.Invoke();
            }
        }

        AfterTrigger();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Accepts(other))
        {
            timestamp = Time.realtimeSinceStartup;
            _armed = true;
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (_armed && Accepts(other) && Time.realtimeSinceStartup - timestamp >= stayTime)
        {
            _armed = false;
            Call();
        }
    }

    private bool Accepts(Collider other) => eventArr is not null && (tagFilter.Length == 0 || other.CompareTag(tagFilter));
}
