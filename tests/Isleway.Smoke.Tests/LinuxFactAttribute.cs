namespace Isleway.Smoke.Tests;

/// <summary>A test of behaviour that only Linux has, such as running without an X display.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
        {
            Skip = "Only Linux decides about a display from DISPLAY.";
        }
    }
}
