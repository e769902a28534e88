using Kx.Lerp;

namespace Isleway.Game.Tests.Presentation.Lerp;

/// <summary>A target that remembers every mapped percent it was handed.</summary>
public sealed class PercentProbe : KxLerpBase
{
    public List<float> seen = new();

    public float Last => seen.Count == 0 ? float.NaN : seen[^1];

    public override void _Lerp(float _per) => seen.Add(_per);
}
