namespace Isleway.Game.Tests.Framework.Utils;

/// <summary>A component whose fields an interface serializer fills: two of its own, public and not.</summary>
internal sealed class SerializedSlots : Behaviour
{
    public Transform? first = null;
    private Graphic? _second = null;

    public Graphic? Second => _second;
}
