namespace Kx.Lerp;

/// <summary>One child of a group: runs from 0 to 1 over its own part of the group's percent.</summary>
public class KxLerpGroupNode
{
    public float minInGroup;

    public float maxInGroup = 1f;

    public AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    public KxLerpBase? lerp;
}
