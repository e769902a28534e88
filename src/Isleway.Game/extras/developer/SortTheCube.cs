using System.Globalization;

/// <summary>
/// A developer's test piece: orders its children into rows (front to back, then left to right) and,
/// on the space key, makes them hop one after another, half a second apart.
/// </summary>
public class SortTheCube : Behaviour
{
    /// <summary>How far apart two children's depths must be to count as different rows.</summary>
    private const float RowTolerance = 0.15f;

    private static readonly Comparison<Transform> ByRowThenColumn = CompareChildren;

    public Transform? startPoint;

    public List<Transform> childList = new();

    /// <summary>Sorts the children into rows and logs how long that took in real time.</summary>
    public void Sort()
    {
        float began = Time.realtimeSinceStartup;
        childList.Sort(ByRowThenColumn);
        Debug.Log("@ " + (Time.realtimeSinceStartup - began).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The sort's order: the smaller depth first when two children lie in different rows, else the one
    /// further left. A child compared with itself is equal: a sort may do that, and an answer of
    /// "after itself" would mislead it.
    /// </summary>
    public static int CompareChildren(Transform a, Transform b)
    {
        if (ReferenceEquals(a, b))
        {
            return 0;
        }

        var pa = a.localPosition;
        var pb = b.localPosition;
        if (MathF.Abs(pa.Z - pb.Z) > RowTolerance)
        {
            return pa.Z < pb.Z ? -1 : 1;
        }

        return pa.X < pb.X ? -1 : 1;
    }

    protected override void Start()
    {
        for (int i = 0; i < transform.childCount; i++)
        {
            childList.Add(transform.GetChild(i));
        }

        Sort();
    }

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Space))
        {
            return;
        }

        for (int i = 0; i < childList.Count; i++)
        {
            var child = childList[i];
            TweenEngine.Sequence()
                .AppendInterval(i * 0.5f)
                .Append(child.DOMoveY(1f, 0.3f))
                .Append(child.DOMoveY(0f, 0.3f));
        }
    }
}
