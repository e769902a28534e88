namespace Isleway.Engine;

/// <summary>The values a load found, and which file they came from.</summary>
internal readonly record struct PreferencesLoad(Dictionary<string, PreferenceValue> Values, PreferencesSource Source);
