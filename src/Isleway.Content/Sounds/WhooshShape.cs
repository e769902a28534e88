namespace Isleway.Content.Sounds;

/// <summary>
/// A sweep of band-passed noise: the band's centre moves from <see cref="FromHz"/> to
/// <see cref="ToHz"/> over the whole sound, <see cref="Width"/> (above 1) sets how wide the band is,
/// and the loudness swells to its top at the fraction <see cref="PeakAt"/> of the sound.
/// </summary>
internal readonly record struct WhooshShape(uint Seed, float FromHz, float ToHz, float Width, float PeakAt, float Gain);
