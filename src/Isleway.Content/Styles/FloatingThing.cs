namespace Isleway.Content.Styles;

/// <summary>One thing a <see cref="BobGroup"/> floats: its swing and where it rests.</summary>
internal struct FloatingThing
{
    public Transform Thing;
    public float Amplitude;
    public float Period;
    public float Phase;
    public float Rock;
    public Vector3 Rest;
    public Quaternion RestTurn;
}
