namespace Isleway.Sdk;

/// <summary>The hidden object that gives the SDK main thread its turn in every frame.</summary>
internal sealed class SdkMainThreadRunner : Behaviour
{
    protected override void Update() => SdkMainThread.RunDue();
}
