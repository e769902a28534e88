namespace Isleway.Sdk.Mediation;

/// <summary>What the SDK reports once it has started.</summary>
public sealed class SdkConfiguration
{
    public SdkConfiguration(bool isSuccessfullyInitialized) => IsSuccessfullyInitialized = isSuccessfullyInitialized;

    public bool IsSuccessfullyInitialized { get; }
}
