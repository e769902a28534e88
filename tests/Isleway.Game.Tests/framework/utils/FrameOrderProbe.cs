using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

/// <summary>Asks for an end-of-frame call from its first Update and notes where the frame's phases ran.</summary>
internal sealed class FrameOrderProbe : Behaviour
{
    public readonly List<string> Calls = new();

    protected override void Update()
    {
        if (Calls.Count == 0)
        {
            Calls.Add("update");
            this.WaitForEndFrame(() => Calls.Add("end of frame"));
        }
    }

    protected override void LateUpdate()
    {
        if (Calls.Count < 3)
        {
            Calls.Add("late update");
        }
    }
}
