namespace Isleway.Engine;

/// <summary>Marks a component that receives pointer or selection events from the <see cref="EventSystem"/>.</summary>
public interface IEventSystemHandler
{
}
