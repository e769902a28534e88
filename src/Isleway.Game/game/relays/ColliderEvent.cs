/// <summary>Hands this object's collisions to a receiver, naming this object as the one that reports them.</summary>
public class ColliderEvent : Behaviour
{
    public IColliderEventReciver? reciver;

    protected override void OnCollisionEnter(Collision collision) => reciver?.IOnCollisionEnter(collision, gameObject);

    protected override void OnCollisionStay(Collision collision) => reciver?.IOnCollisionStay(collision, gameObject);

    protected override void OnCollisionExit(Collision collision) => reciver?.IOnCollisionExit(collision, gameObject);
}
