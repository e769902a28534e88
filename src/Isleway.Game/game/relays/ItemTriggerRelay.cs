/// <summary>
/// What the trigger relays share: they fire at most once when asked (by switching their own collider
/// off, so no later contact reaches them) and may hide their object after firing.
/// </summary>
public abstract class ItemTriggerRelay : Behaviour
{
    public bool isOnce;

    public bool isHideAfterTrigger;

    /// <summary>The relay's own collider, found when it is created.</summary>
    public Collider? collider;

    /// <summary>After a call: once-only relays switch their collider off, hiding ones hide their object.</summary>
    protected void AfterTrigger()
    {
        if (isOnce && collider is not null)
        {
            collider.enabled = false;
        }

        if (isHideAfterTrigger)
        {
            gameObject.SetActive(false);
        }
    }

    protected override void Awake() => collider = GetComponent<Collider>();
}
