namespace Isleway.Game.Tests.Relays;

/// <summary>Counts the trigger contacts that reach its object.</summary>
internal sealed class ContactListener : Behaviour
{
    public int Entered { get; private set; }

    public int Stayed { get; private set; }

    protected override void OnTriggerEnter(Collider other) => Entered++;

    protected override void OnTriggerStay(Collider other) => Stayed++;
}
