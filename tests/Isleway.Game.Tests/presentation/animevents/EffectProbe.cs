namespace Isleway.Game.Tests.Presentation;

/// <summary>An effect object's component: counts the "Burst" messages it hears.</summary>
public sealed class EffectProbe : Behaviour
{
    public int bursts;

    public void Burst() => bursts++;
}
