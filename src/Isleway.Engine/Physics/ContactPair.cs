namespace Isleway.Engine;

/// <summary>Two colliders in contact, kept from the pass that found them touching to the pass that finds them apart.</summary>
internal sealed class ContactPair
{
    public Collider A { get; private set; } = null!;

    public Collider B { get; private set; } = null!;

    /// <summary>Set when the contact began: a pair keeps its kind until it ends.</summary>
    public bool IsTrigger { get; private set; }

    /// <summary>The pass that last found the two touching.</summary>
    public int SeenInPass { get; set; }

    /// <summary>Handed to A: it describes B.</summary>
    public Collision ForA { get; } = new();

    /// <summary>Handed to B: it describes A.</summary>
    public Collision ForB { get; } = new();

    public void Begin(Collider a, Collider b)
    {
        A = a;
        B = b;
        IsTrigger = a.isTrigger || b.isTrigger;
        ForA.Describe(b);
        ForB.Describe(a);
    }

    public void Touch(int pass, Vector3 point)
    {
        SeenInPass = pass;
        ForA.contactPoint = point;
        ForB.contactPoint = point;
    }

    /// <summary>Lets go of the colliders so a pooled pair keeps nothing alive.</summary>
    public void Clear()
    {
        A = null!;
        B = null!;
        ForA.Describe(null!);
        ForB.Describe(null!);
    }
}
