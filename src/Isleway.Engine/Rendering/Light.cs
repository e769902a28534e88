namespace Isleway.Engine;

public enum LightType
{
    Directional = 0,
}

/// <summary>A light; a directional light shines along its object's forward axis.</summary>
public sealed class Light : Behaviour
{
    public LightType type { get; set; } = LightType.Directional;

    public Color color { get; set; } = Color.white;

    public float intensity { get; set; } = 1f;

    /// <summary>How much of the colour reaches surfaces facing away from the light.</summary>
    public float ambient { get; set; } = 0.35f;

    /// <summary>Whether the light casts shadows; a new light casts none, the scene switches them on.</summary>
    public LightShadows shadows { get; set; } = LightShadows.None;

    protected override void OnEnable() => RenderRegistry.Lights.Add(this);

    protected override void OnDisable() => RenderRegistry.Lights.Remove(this);
}
