namespace Isleway.Engine.Tests.Animation;

/// <summary>A small figure to animate: Hero with a Body below it and an Arm below that.</summary>
internal sealed class ClipRig
{
    public ClipRig(string name = "Hero")
    {
        var root = new GameObject(name);
        Body = new GameObject("Body").transform;
        Body.SetParent(root.transform, false);
        Body.localPosition = new Vector3(0f, 1f, 0f);
        Arm = new GameObject("Arm").transform;
        Arm.SetParent(Body, false);
        Player = root.AddComponent<ClipPlayer>();
    }

    public ClipPlayer Player { get; }

    public Transform Body { get; }

    public Transform Arm { get; }

    /// <summary>A one-second clip moving the arm from x 0 to 2 and turning it a quarter, growing the body until half-way.</summary>
    public static AnimationClip Wave(WrapMode wrap = WrapMode.Once)
    {
        var clip = new AnimationClip("Wave", 1f, wrap);
        clip.Track("Arm")
            .AddPositionKey(0f, Vector3.Zero)
            .AddPositionKey(1f, new Vector3(2f, 0f, 0f))
            .AddRotationKey(0f, Vector3.Zero)
            .AddRotationKey(1f, new Vector3(0f, 90f, 0f));
        clip.Track("Body").AddScaleKey(0f, Vector3.One).AddScaleKey(0.5f, new Vector3(2f, 2f, 2f));
        return clip;
    }

    /// <summary>A clip holding the arm still at one place and angle.</summary>
    public static AnimationClip Hold(string name, Vector3 armPosition, float armYaw, float length = 1f)
    {
        var clip = new AnimationClip(name, length, WrapMode.Loop);
        clip.Track("Body/Arm").AddPositionKey(0f, armPosition).AddRotationKey(0f, new Vector3(0f, armYaw, 0f));
        return clip;
    }
}
