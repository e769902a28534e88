/// <summary>Runs its callback lists when a collider (of the filtered tag, if one is set) enters its trigger.</summary>
public class ItemEventTrigger : ItemTriggerRelay
{
    /// <summary>When not empty, only colliders of this tag fire the relay.</summary>
    public string tagFilter = string.Empty;

    public SceneEvent[]? eventArr;

    protected override void OnTriggerEnter(Collider other)
    {
        if (eventArr is null || (tagFilter.Length > 0 && !other.CompareTag(tagFilter)))
        {
            return;
        }

        for (int i = 0; i < eventArr.Length; i++)
        {
            eventArr[i]?.Invoke();
        }

        AfterTrigger();
    }
}
