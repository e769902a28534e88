namespace Isleway.Engine;

/// <summary>What the pointer is over: the topmost graphic that takes the pointer there, if any.</summary>
public readonly record struct RaycastResult(Graphic? graphic, Vector2 screenPosition)
{
    public GameObject? gameObject => graphic is null ? null : graphic.gameObject;

    public bool isValid => graphic is not null && graphic.IsAlive;
}
