using System.Globalization;
using KxFramework.Core;

/// <summary>
/// A developer's test piece: logs a row of noise values as it starts, and on request lays its children
/// along its spline, one unit apart, each facing along the path.
/// </summary>
public class SortBySpline : Behaviour
{
    private const int NoiseSamples = 20;

    public Spline? spline;

    public float posWeight = 0.8f;

    public int len;

    public float FixDistance = 1.6f;

    /// <summary>
    /// Places child k at k units along the spline, turned to face the point a unit further on, for as
    /// many children as whole units of path there are; the rest stay where they are.
    /// </summary>
    public void Split()
    {
        if (spline == null)
        {
            Debug.LogError("SortBySpline '" + name + "' has no spline to lay its children along.");
            return;
        }

        len = (int)spline.length;
        var previous = spline.GetPointAtDistance(0f);
        len = Math.Min(len, transform.childCount);
        float distance = 0f;
        for (int k = 0; k < len; k++)
        {
            distance += 1f;
            var next = spline.GetPointAtDistance(distance);
            var child = transform.GetChild(k);
            child.position = previous;
            if (next != previous)
            {
                child.forward = Vector3.Normalize(next - previous);
            }

            previous = next;
        }
    }

    protected override void Start()
    {
        for (int i = 0; i < NoiseSamples; i++)
        {
            float at = i / (float)NoiseSamples;
            Debug.Log(MathTools.PerlinNoiseRandom(60f, 180f, at, at).ToString(CultureInfo.InvariantCulture));
        }
    }
}
