/// <summary>
/// Passes this object's trigger contacts to another object as if they were its own: every component
/// there that handles the contact hears it. A target that handles none of them is no error.
/// </summary>
public class TriggerEventSender : Behaviour
{
    public GameObject? target;

    protected override void OnTriggerEnter(Collider other) => target?.SendMessage(nameof(OnTriggerEnter), other);

    protected override void OnTriggerStay(Collider other) => target?.SendMessage(nameof(OnTriggerStay), other);

    protected override void OnTriggerExit(Collider other) => target?.SendMessage(nameof(OnTriggerExit), other);
}
