/*
 * Turns contact callbacks into short text entries, so that a test can compare a whole sequence as
 * one string through Joined. Trigger and collision calls share one list, which keeps their
 * relative order.
 */
using System.Globalization;

namespace Isleway.Engine.Tests.Physics;

/// <summary>Writes down every contact call its object hears, as "Phase:other", in order.</summary>
public sealed class ContactRecorder : Behaviour
{
    public List<string> Heard { get; } = new();

    /// <summary>
    /// Set on entry alone, so stays and exits leave it and LastContactPoint unchanged; Clear does
    /// not reset them either.
    /// </summary>
    public Collision? LastCollision { get; private set; }

    public Vector3 LastContactPoint { get; private set; }

    public Action<Collider>? OnEnter { get; set; }

    public void Clear() => Heard.Clear();

    public string Joined() => string.Join(" ", Heard);

    protected override void OnTriggerEnter(Collider other)
    {
        Heard.Add("TriggerEnter:" + other.name);
        // Runs after the entry is stored, so a hook that throws still leaves its call on record.
        OnEnter?.Invoke(other);
    }

    protected override void OnTriggerStay(Collider other) => Heard.Add("TriggerStay:" + other.name);

    protected override void OnTriggerExit(Collider other) => Heard.Add("TriggerExit:" + other.name);

    protected override void OnCollisionEnter(Collision collision)
    {
        Heard.Add("CollisionEnter:" + collision.gameObject.name);
        LastCollision = collision;
        LastContactPoint = collision.contactPoint;
        OnEnter?.Invoke(collision.collider);
    }

    /// <summary>
    /// Adds the contact's x, in the invariant culture so that 0.4 is never written with a comma.
    /// </summary>
    protected override void OnCollisionStay(Collision collision) =>
        Heard.Add("CollisionStay:" + collision.collider.name + "@" + collision.contactPoint.X.ToString(CultureInfo.InvariantCulture));

    protected override void OnCollisionExit(Collision collision) => Heard.Add("CollisionExit:" + collision.gameObject.name);
}
