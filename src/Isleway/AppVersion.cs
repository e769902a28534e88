using System.Reflection;

namespace Isleway;

/// <summary>The version the executable carries, as the platform would report the installed package's version.</summary>
internal static class AppVersion
{
    /// <summary>The informational version without its build metadata (the text after "+"), else the assembly version.</summary>
    public static string Read()
    {
        var assembly = typeof(AppVersion).Assembly;
        string? informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrWhiteSpace(informational))
        {
            int metadata = informational.IndexOf('+', StringComparison.Ordinal);
            return metadata < 0 ? informational : informational[..metadata];
        }

        return assembly.GetName().Version?.ToString(3) ?? Engine.Application.version;
    }
}
