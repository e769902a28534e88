namespace Isleway.Raylib;

/// <summary>
/// One command-line option: its name, whether a value follows it, and how it is read into the options.
/// <see cref="Read"/> returns null when the value is good, else the message naming what was wrong; a
/// missing value comes to it as an empty text.
/// </summary>
internal sealed record HostOption(string Name, bool TakesValue, Func<HostOptions, string, string?> Read);
