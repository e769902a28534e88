using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

/// <summary>Runs the task logic once a frame from the update phase, as the task kit does.</summary>
internal sealed class TaskLogicDriver : Behaviour
{
    protected override void Update() => TaskLogic.Instance!.Update();
}
