using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

/// <summary>Runs the audio manager's per-frame pass from the update phase, where the kit loop runs it.</summary>
internal sealed class AudioLogicDriver : Behaviour
{
    protected override void Update() => AudioManager.instance!.Logic(Time.unscaledDeltaTime);
}
