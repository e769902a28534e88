namespace Isleway.Sdk;

/// <summary>
/// Tells a stand-in SDK to fail, as a real SDK may on a bad configuration or a broken device: the
/// calls named here (or every call) throw a <see cref="SimulatedSdkException"/> before doing anything.
/// </summary>
public sealed class StandInFaults
{
    private readonly HashSet<string> _failingCalls = new(StringComparer.Ordinal);
    private readonly string _sdkName;

    public StandInFaults(string sdkName) => _sdkName = sdkName;

    public bool FailEveryCall { get; set; }

    /// <summary>Makes the call of that name (as the SDK spells its operation) fail from now on.</summary>
    public void FailOn(string call) => _failingCalls.Add(call);

    public void Clear()
    {
        _failingCalls.Clear();
        FailEveryCall = false;
    }

    /// <summary>Throws when <paramref name="call"/> was told to fail.</summary>
    internal void Check(string call)
    {
        if (FailEveryCall || _failingCalls.Contains(call))
        {
            throw new SimulatedSdkException(_sdkName + " was told to fail on " + call + ".");
        }
    }
}
