namespace Isleway.Content.Styles;

/// <summary>
/// Keeps its object under the main camera in the ground plane, so what it carries (the open water, the
/// haze at the horizon, the sun) is always as far away however far the level has gone: scenery that
/// never comes nearer, as the horizon never does.
/// </summary>
public sealed class CameraAnchor : Behaviour
{
    protected override void LateUpdate()
    {
        if (Camera.main is not { } camera)
        {
            return;
        }

        var at = camera.transform.position;
        var own = transform.position;
        transform.position = new Vector3(at.X, own.Y, at.Z);
    }
}
