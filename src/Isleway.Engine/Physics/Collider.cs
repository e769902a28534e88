namespace Isleway.Engine;

/// <summary>
/// A volume that reports contacts with other colliders, once a frame, to the behaviours of both objects
/// (see <see cref="ContactPass"/>). There are no rigid bodies and no physics response: colliders only
/// tell who touches whom. A pair in which either collider is a trigger reports
/// <c>OnTriggerEnter/Stay/Exit(Collider)</c>; two solid colliders report
/// <c>OnCollisionEnter/Stay/Exit(Collision)</c>. Only an enabled collider on an active object takes part.
/// </summary>
public abstract class Collider : Behaviour
{
    public bool isTrigger { get; set; }

    /// <summary>The middle of the volume in the object's own space.</summary>
    public Vector3 center { get; set; }

    /// <summary>The world-aligned box around the volume, from the object's current placement.</summary>
    public Bounds bounds => ComputeShape(transform.localToWorldMatrix).Box;

    internal abstract ColliderShape ComputeShape(Matrix4x4 localToWorld);

    protected override void OnEnable() => ContactPass.Register(this);

    protected override void OnDisable() => ContactPass.Unregister(this);
}
