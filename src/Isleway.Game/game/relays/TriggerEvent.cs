/// <summary>Hands this object's trigger contacts to a receiver.</summary>
public class TriggerEvent : Behaviour
{
    public ITriggerReciver? reciver;

    protected override void OnTriggerEnter(Collider other) => reciver?.IOnTriggerEnter(other);

    protected override void OnTriggerStay(Collider other) => reciver?.IOnTriggerStay(other);

    protected override void OnTriggerExit(Collider other) => reciver?.IOnTriggerExit(other);
}
