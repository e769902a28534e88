namespace Isleway.Smoke.Tests;

/// <summary>How one run of the executable ended, with everything it printed.</summary>
internal sealed record AppRun(int ExitCode, string Output, string Errors)
{
    public string Describe() => "exit code " + ExitCode + "\n--- stdout ---\n" + Output + "\n--- stderr ---\n" + Errors;
}
