namespace Isleway.Content.Sounds;

/// <summary>
/// One plucked note: it starts at <see cref="Start"/> seconds, glides from <see cref="FromHz"/> to
/// <see cref="ToHz"/> over <see cref="Glide"/> seconds and dies away with the time constant
/// <see cref="Decay"/>. <see cref="Brightness"/> (0..1) adds the upper partials.
/// </summary>
internal readonly record struct PluckNote(float Start, float FromHz, float ToHz, float Glide, float Decay, float Gain, float Brightness, float Attack);
