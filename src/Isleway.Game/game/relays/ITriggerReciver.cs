/// <summary>Receives the trigger contacts that a <see cref="TriggerEvent"/> relays.</summary>
public interface ITriggerReciver
{
    void IOnTriggerEnter(Collider other);

    void IOnTriggerStay(Collider other);

    void IOnTriggerExit(Collider other);
}
