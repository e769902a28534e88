namespace Isleway.Sdk.Mediation;

/// <summary>The shapes of the mediation SDK's key and ad unit identifiers, as the advertiser's account issues them.</summary>
public static class MediationFormats
{
    public const int SdkKeyLength = 86;
    public const int AdUnitIdLength = 16;

    /// <summary>86 characters of the URL-safe base64 alphabet.</summary>
    public static bool IsSdkKey(string? text)
    {
        if (text is null || text.Length != SdkKeyLength)
        {
            return false;
        }

        foreach (char c in text)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != '-' && c != '_')
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>16 lowercase hexadecimal digits.</summary>
    public static bool IsAdUnitId(string? text)
    {
        if (text is null || text.Length != AdUnitIdLength)
        {
            return false;
        }

        foreach (char c in text)
        {
            if (!char.IsAsciiDigit(c) && c is not (>= 'a' and <= 'f'))
            {
                return false;
            }
        }

        return true;
    }
}
