namespace Isleway.Engine;

public abstract partial class Behaviour
{
    internal List<Coroutine> RunningCoroutines { get; } = new(0);

    /// <summary>Calls the parameterless method of that name after <paramref name="time"/> scaled seconds.</summary>
    public void Invoke(string methodName, float time) => Invokes.Schedule(this, methodName, time, -1f);

    /// <summary>Calls the method after <paramref name="time"/> seconds and then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float time, float repeatRate) => Invokes.Schedule(this, methodName, time, repeatRate);

    public void CancelInvoke() => Invokes.Cancel(this, null);

    public void CancelInvoke(string methodName) => Invokes.Cancel(this, methodName);

    public bool IsInvoking() => Invokes.IsInvoking(this, null);

    public bool IsInvoking(string methodName) => Invokes.IsInvoking(this, methodName);
}
