/*
 * Its trigger handlers only increment integers, so ContactPassTests can measure a pass's
 * allocations without the listeners' own strings or list growth adding to them.
 */
namespace Isleway.Engine.Tests.Physics;

/// <summary>Counts the trigger calls its object hears, without allocating.</summary>
public sealed class ContactCounter : Behaviour
{
    public int Enters { get; private set; }

    public int Stays { get; private set; }

    public int Exits { get; private set; }

    protected override void OnTriggerEnter(Collider other) => Enters++;

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Exits++;
}
