namespace Isleway.Content.Styles;

/// <summary>
/// Gives the main camera the style's sky as the colour behind everything, from the background's first
/// frame: wherever the view passes the horizon it shows this style's sky.
/// </summary>
public sealed class SkyTint : Behaviour
{
    public Color sky { get; set; } = Color.white;

    protected override void Start()
    {
        if (Camera.main is { } camera)
        {
            camera.backgroundColor = sky;
        }
    }
}
