namespace Isleway.Content.Demo;

/// <summary>
/// Walks a figure round and round a loop in front of the boxes: a spline follower on a closed path that
/// starts over whenever it reaches the end. The path is a running track, two straight runs joined by
/// half circles, and it starts and ends halfway along a straight run, so the figure keeps its heading
/// across the join.
/// </summary>
public sealed class DemoStroll : Behaviour
{
    private const float Speed = 1.1f;
    private const float HalfStraight = 1.2f;
    private const float Radius = 0.4f;
    private const int PointsPerBend = 4;

    private static readonly Vector3 Centre = new(0f, 0.1f, -3.95f);

    public SplineFollower? follower { get; set; }

    /// <summary>Lays the path and sets <paramref name="figure"/> walking it.</summary>
    public static void Build(Transform figure)
    {
        var path = Node.Empty("Stroll Path").Add<Spline>();
        path.SetControlPoints(TrackPoints());

        var walker = figure.gameObject.AddComponent<SplineFollower>();
        walker.spline = path;
        walker.speed = Speed;
        walker.Play();
        figure.gameObject.AddComponent<DemoStroll>().follower = walker;
    }

    protected override void Start() => follower?.onEndReached.AddListener(StartOver);

    private void StartOver()
    {
        if (follower is not null)
        {
            follower.relativePosition = 0f;
            follower.Play();
        }
    }

    private static Vector3[] TrackPoints()
    {
        var points = new List<Vector3> { Centre + new Vector3(0f, 0f, -Radius) };
        AddBend(points, 1f);
        AddBend(points, -1f);
        points.Add(points[0]);
        return points.ToArray();
    }

    /// <summary>
    /// The half circle at the right end of the track (<paramref name="side"/> 1, from the front run to
    /// the back one) or at the left end (-1, from the back run to the front one).
    /// </summary>
    private static void AddBend(List<Vector3> points, float side)
    {
        for (int i = 0; i <= PointsPerBend; i++)
        {
            float angle = MathF.PI * i / PointsPerBend;
            var offset = new Vector3((HalfStraight + (MathF.Sin(angle) * Radius)) * side, 0f, -MathF.Cos(angle) * Radius * side);
            points.Add(Centre + offset);
        }
    }
}
