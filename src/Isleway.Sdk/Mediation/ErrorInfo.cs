namespace Isleway.Sdk.Mediation;

/// <summary>What a failed load or show tells: a code, a message and the networks' own account of the failure.</summary>
public sealed class ErrorInfo
{
    public ErrorInfo(MediationErrorCode code, string message, string adLoadFailureInfo)
    {
        Code = code;
        Message = message;
        AdLoadFailureInfo = adLoadFailureInfo;
    }

    public MediationErrorCode Code { get; }

    public string Message { get; }

    /// <summary>What each network answered, as one text.</summary>
    public string AdLoadFailureInfo { get; }
}
