/// <summary>Receives the collisions that a <see cref="ColliderEvent"/> relays, with the object reporting them.</summary>
public interface IColliderEventReciver
{
    void IOnCollisionEnter(Collision other, GameObject sender);

    void IOnCollisionStay(Collision other, GameObject sender);

    void IOnCollisionExit(Collision other, GameObject sender);
}
