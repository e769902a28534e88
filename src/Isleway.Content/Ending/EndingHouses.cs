using Isleway.Content.Characters;
using Isleway.Content.Characters.Clips;
using Isleway.Content.Sounds;
using Kx.Game;

namespace Isleway.Content.Ending;

/// <summary>
/// The ending's houses and their markers: the cottage and the townhouse, each with its path in
/// through its door, and the villa with a path through each of its three doors, the two figures
/// waiting on its porch, its camera tour and the camera that follows the ride in. The houses wait far
/// below until the climb calls one up; the markers, little copies of the small houses on posts,
/// stand beside the staircase where each house would be reached.
/// </summary>
internal static class EndingHouses
{
    /// <summary>Where the houses wait, below the ending, until one is called up.</summary>
    public const float WaitingDepth = -200f;

    /// <summary>The markers stand this far to the left of the staircase.</summary>
    private const float MarkerSide = -3.6f;

    private const float MarkerScale = 0.3f;

    /// <summary>The tour's cameras around the villa, each with the point it looks at (villa space).</summary>
    private static readonly (Vector3 At, Vector3 LookAt)[] Tour =
    [
        (new Vector3(-11f, 6f, -12f), new Vector3(0f, 3f, 2f)),
        (new Vector3(11f, 5f, -11f), new Vector3(0f, 3f, 2f)),
        (new Vector3(0f, 14f, -17f), new Vector3(0f, 2.5f, 1f)),
        (new Vector3(0f, 4.5f, -13f), new Vector3(0f, 2.6f, 0f)),
    ];

    /// <summary>The small houses, then the villa, and the markers of the small ones.</summary>
    public static (Map_Ending_House[] Houses, Transform[] Markers) Build(Transform ending, VirtualCamera climbCamera)
    {
        var cottage = SmallHouse("House Cottage", ending, HouseModels.Cottage);
        var townhouse = SmallHouse("House Townhouse", ending, HouseModels.Townhouse);
        var villa = Villa(ending, climbCamera);
        var markers = new[]
        {
            Marker("Marker Cottage", ending, HouseModels.Cottage),
            Marker("Marker Townhouse", ending, HouseModels.Townhouse),
        };

        return ([cottage, townhouse, villa], markers);
    }

    private static Map_Ending_House SmallHouse(string name, Transform ending, Func<Transform, MeshRenderer> model)
    {
        var root = Node.Empty(name, ending).Placed(new Vector3(0f, WaitingDepth, 0f)).transform;
        model(root);
        Path(root, "Path", 0f, 2.6f);
        var house = root.gameObject.AddComponent<Map_Ending_House>();
        Dress(house, root);
        return house;
    }

    private static Map_Ending_House_Big Villa(Transform ending, VirtualCamera climbCamera)
    {
        var root = Node.Empty("House Villa", ending).Placed(new Vector3(0f, WaitingDepth, 0f)).transform;
        HouseModels.Villa(root);
        for (int i = 0; i < HouseModels.VillaDoors.Length; i++)
        {
            Path(root, "Path " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), HouseModels.VillaDoors[i], 4f);
        }

        var house = root.gameObject.AddComponent<Map_Ending_House_Big>();
        Dress(house, root);
        house.man = Figure(root, CharacterPrefabs.ManPartnerPath(RoleManType.Handsome), -1.5f, 0);
        house.woman = Figure(root, CharacterPrefabs.GirlPartnerPath(RoleGirlType.Lady), 1.5f, 1);
        house.showSelect = Resources.Load<AudioClip>(GameSounds.EndingShowSelectPath);
        house.overSelect = Resources.Load<AudioClip>(GameSounds.EndingOverSelectPath);

        var tour = root.gameObject.AddComponent<CameraList>();
        var cameras = new VirtualCamera?[Tour.Length + 1];
        cameras[0] = climbCamera;
        for (int i = 0; i < Tour.Length; i++)
        {
            var look = Node.Empty("Tour Look " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), root).Placed(Tour[i].LookAt).transform;
            var camera = Node.Empty("Tour Camera " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), root).Placed(Tour[i].At).Add<VirtualCamera>();
            camera.priority = EndingScene.ClimbPriority + 1 + i;
            camera.fieldOfView = 46f;
            camera.lookAt = look;
            camera.gameObject.SetActive(false);
            cameras[i + 1] = camera;
        }

        tour.CmVcameraList = cameras;
        house.cameraList = tour;
        house.lastCamera = RideCamera(root);
        return house;
    }

    /// <summary>The camera behind the avatar as it rides in; its follow point goes under the path follower at the pick.</summary>
    private static VirtualCamera RideCamera(Transform villa)
    {
        var follow = Node.Empty("Ride Follow", villa).Placed(new Vector3(0f, 1.4f, 0f)).transform;
        var camera = Node.Empty("Ride Camera", villa).With(out FollowBody body).Add<VirtualCamera>();
        body.followOffset = new Vector3(0f, 3.6f, -6f);
        body.xDamping = 0.3f;
        body.yDamping = 0.3f;
        body.zDamping = 0.3f;
        camera.follow = follow;
        camera.lookAt = follow;
        camera.fieldOfView = 48f;
        camera.priority = EndingScene.ClimbPriority + Tour.Length + 1;
        camera.gameObject.SetActive(false);
        return camera;
    }

    /// <summary>A path from the porch in front of a door, through it, into the house.</summary>
    private static void Path(Transform house, string name, float x, float inside)
    {
        var spline = Node.Empty(name, house).Placed(new Vector3(x, HouseModels.Floor, 0f)).Add<Spline>();
        spline.SetControlPoints([new Vector3(0f, 0f, -1.2f), new Vector3(0f, 0f, 0.2f), new Vector3(0f, 0f, inside)]);
    }

    private static void Dress(Map_Ending_House house, Transform root)
    {
        house.manWalk = RoleClips.Load(RoleClips.ManWalk);
        house.girlWalk = RoleClips.Load(RoleClips.GirlWalk);
        house.fatGirlWalk = RoleClips.Load(RoleClips.FatGirlWalk);
        var queue = Node.Empty("Pour Sounds", root).Add<SoundQueue>();
        queue.sounds.Add(Resources.Load<AudioClip>(GameSounds.EndingPourPath));
        queue.sounds.Add(Resources.Load<AudioClip>(GameSounds.EndingFanfarePath));
        house.soundQueue = queue;
    }

    private static GameObject Figure(Transform villa, string path, float x, int first)
    {
        var figure = Object.Instantiate(Resources.Load<Prefab>(path)!);
        figure.transform.SetParent(villa, false);
        figure.transform.localPosition = new Vector3(x, HouseModels.Floor, -1.1f);
        figure.transform.localRotation = Rotation.Euler(0f, 180f, 0f);
        var show = figure.AddComponent<EndingFigure>();
        show.role = figure.GetComponent<RoleController>();
        show.first = first;
        return figure;
    }

    /// <summary>A little copy of a small house on a post; the step plan sets its height and depth.</summary>
    private static Transform Marker(string name, Transform ending, Func<Transform, MeshRenderer> model)
    {
        var marker = Node.Empty(name, ending).Placed(new Vector3(MarkerSide, 0f, 0f)).transform;
        new PaintedMesh("Post")
            .Add(PrimitiveType.Cylinder, new Vector3(0f, 0.4f, 0f), new Vector3(0.14f, 0.55f, 0.14f), EndingPalette.Trim)
            .Add(PrimitiveType.Cylinder, new Vector3(0f, -0.2f, 0f), new Vector3(0.9f, 0.05f, 0.9f), EndingPalette.Gold)
            .Build(marker);
        var copy = Node.Empty("Copy", marker).Placed(new Vector3(0f, 1f, -0.5f)).Scaled(new Vector3(MarkerScale)).transform;
        model(copy);
        return marker;
    }
}
