using Kx.Game;

namespace Isleway.Content.Ending;

/// <summary>
/// The level's ending, "Map_Ending": the walkway and finish line, the rainbow staircase, the markers
/// and houses, the path follower that carries the avatar in, and the camera that follows the climb.
/// It waits far below until the level places it on the last land's first exit.
/// </summary>
public static class EndingScene
{
    /// <summary>The climb camera's priority; the villa's tour and ride cameras rank above it.</summary>
    public const int ClimbPriority = 20;

    /// <summary>Where the ending waits until the level places it.</summary>
    private static readonly Vector3 Waiting = new(0f, -400f, 0f);

    /// <summary>Where the climb camera stands from the avatar: behind, above and a little to the left, so the staircase rises across the view.</summary>
    private static readonly Vector3 ClimbOffset = new(-4.5f, 6.5f, -9f);

    /// <summary>Builds the ending; <paramref name="levelCamera"/> is the camera it takes the view from.</summary>
    public static Map_Ending Build(VirtualCamera levelCamera)
    {
        var root = Node.Empty("Map_Ending").Placed(Waiting).With(out Map_Ending ending).transform;
        ending.destLine = FinishLine.Build(root);
        EndingSteps.Build(root);
        var climb = ClimbCamera(root);
        var list = root.gameObject.AddComponent<CameraList>();
        list.CmVcameraList = [levelCamera, climb];
        ending.cameraList = list;
        (ending.houses, ending.prop) = EndingHouses.Build(root, climb);
        ending.splineController = Node.Empty("Path Follower", root).Add<SplineFollower>();
        return ending;
    }

    private static VirtualCamera ClimbCamera(Transform root)
    {
        var follow = Node.Empty("Climb Follow", root).Placed(new Vector3(0f, 1.8f, 0f)).transform;
        var camera = Node.Empty("Climb Camera", root).With(out FollowBody body).Add<VirtualCamera>();
        body.followOffset = ClimbOffset;
        body.xDamping = 0.4f;
        body.yDamping = 0.5f;
        body.zDamping = 0.4f;
        camera.follow = follow;
        camera.lookAt = follow;
        camera.fieldOfView = 50f;
        camera.priority = ClimbPriority;
        camera.gameObject.SetActive(false);
        return camera;
    }
}
