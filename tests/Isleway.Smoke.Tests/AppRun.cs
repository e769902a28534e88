namespace Isleway.Smoke.Tests;

/// <summary>How one run of the executable ended, with everything it printed.</summary>
internal sealed record AppRun(int ExitCode, string Output, string Errors)
{
    /// <summary>
    /// A virtual display shared by several windows starting at once now and then refuses one of them
    /// its connection; such a run says nothing about the game and is worth one more try.
    /// </summary>
    public bool LostTheDisplay =>
        ExitCode != 0 && (Errors.Contains("Failed to open display", StringComparison.Ordinal) || Errors.Contains("cannot open its window", StringComparison.Ordinal));

    public string Describe() => "exit code " + ExitCode + "\n--- stdout ---\n" + Output + "\n--- stderr ---\n" + Errors;

    public void AssertNoErrorLines()
    {
        foreach (string line in (Output + "\n" + Errors).Split('\n'))
        {
            Assert.False(line.StartsWith("Error:", StringComparison.Ordinal) || line.Contains("[Error]", StringComparison.Ordinal), "Error in the log: " + line + "\n" + Describe());
        }
    }

    /// <summary>The lines written as warnings, without their line ends.</summary>
    public List<string> WarningLines()
    {
        var warnings = new List<string>();
        foreach (string line in Errors.Split('\n'))
        {
            if (line.StartsWith("Warning:", StringComparison.Ordinal))
            {
                warnings.Add(line.TrimEnd('\r'));
            }
        }

        return warnings;
    }
}
