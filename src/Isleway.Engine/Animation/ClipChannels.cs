namespace Isleway.Engine;

/// <summary>The parts of a node's placement that a clip writes.</summary>
[Flags]
internal enum ClipChannels : byte
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
}
