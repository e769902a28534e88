namespace Isleway.Engine;

/// <summary>
/// The enabled virtual cameras, in the order they were enabled, and the brains that read them. Ticked by
/// the frame step after the LateUpdate walk.
/// </summary>
internal static class VirtualCameras
{
    public static WalkList<VirtualCamera> Cameras { get; } = new(8);

    public static WalkList<CameraBrain> Brains { get; } = new(2);

    /// <summary>The enabled camera with the highest priority; on a tie, the one enabled last.</summary>
    public static VirtualCamera? FindLive()
    {
        VirtualCamera? best = null;
        for (int i = 0; i < Cameras.Count; i++)
        {
            var candidate = Cameras[i];
            if (best is null || candidate.priority >= best.priority)
            {
                best = candidate;
            }
        }

        return best;
    }

    public static void Tick(float deltaTime)
    {
        var cameras = Cameras;
        using (var cameraWalk = cameras.Walk())
        {
            while (cameraWalk.TryNext(out var camera))
            {
                try
                {
                    camera.UpdateState(deltaTime);
                }
                catch (Exception ex)
                {
                    Debug.LogException(ex);
                }
            }
        }

        var live = FindLive();
        var brains = Brains;
        using var brainWalk = brains.Walk();
        while (brainWalk.TryNext(out var brain))
        {
            brain.Tick(live, deltaTime);
        }
    }

    public static void ResetState()
    {
        Cameras.Clear();
        Brains.Clear();
    }
}
