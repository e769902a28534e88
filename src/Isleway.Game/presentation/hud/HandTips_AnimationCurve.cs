namespace Kx.Game;

/// <summary>A finger hint that moves its hand along two curves over the cycle.</summary>
public class HandTips_AnimationCurve : HandTips
{
    public Transform? hand;

    public AnimationCurve x = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    public AnimationCurve y = AnimationCurve.Linear(0f, 0f, 1f, 0f);

    /// <summary>The travel along each axis at a curve value of 1.</summary>
    public Vector3 moveLen;

    public override void Draw()
    {
        if (hand is not null)
        {
            hand.localPosition = new Vector3(x.Evaluate(percent) * moveLen.X, -y.Evaluate(percent) * moveLen.Y, 0f);
        }
    }
}
