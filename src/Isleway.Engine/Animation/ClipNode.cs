namespace Isleway.Engine;

/// <summary>A node a player animates: its resting pose, the pose a fade starts from, and what was last written.</summary>
internal sealed class ClipNode
{
    public ClipNode(Transform transform)
    {
        Transform = transform;
        RestPosition = transform.localPosition;
        RestRotation = transform.localRotation;
        RestScale = transform.localScale;
    }

    public Transform Transform { get; }

    public Vector3 RestPosition { get; }

    public Quaternion RestRotation { get; }

    public Vector3 RestScale { get; }

    public Vector3 FromPosition;
    public Quaternion FromRotation;
    public Vector3 FromScale;
    public ClipChannels FromChannels;

    public Vector3 ToPosition;
    public Quaternion ToRotation;
    public Vector3 ToScale;
    public ClipChannels ToChannels;

    public ClipChannels Written;

    /// <summary>Remembers the pose as it stands, as the start of a fade.</summary>
    public void TakeSnapshot()
    {
        FromPosition = Transform.localPosition;
        FromRotation = Transform.localRotation;
        FromScale = Transform.localScale;
        FromChannels = Written;
    }
}
