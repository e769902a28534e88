namespace Isleway.Sdk;

/// <summary>The error a stand-in SDK throws when a test told it to fail.</summary>
public sealed class SimulatedSdkException : Exception
{
    public SimulatedSdkException()
    {
    }

    public SimulatedSdkException(string message)
        : base(message)
    {
    }

    public SimulatedSdkException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
