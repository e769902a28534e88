namespace KxFramework.Core;

/// <summary>
/// A listener of the bus. Two listeners made from the same method of the same object are equal, which
/// is how removal finds the registration to take out.
/// </summary>
public delegate void EventListenerDelegate(NotifyEvent evt);
