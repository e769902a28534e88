namespace Isleway.Engine;

/// <summary>Which vector of a transform a move tween drives.</summary>
internal enum TransformChannel
{
    Position,
    LocalPosition,
    Scale,
}
