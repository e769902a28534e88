using KxFramework.Core;

namespace Isleway.Content.Demo;

/// <summary>Opens the demonstration's screen through the screen manager once the scene runs.</summary>
public sealed class DemoWelcomeOpener : Behaviour
{
    protected override void Start() => UIManager.instance?.OpenUI<UIDemoWelcome>();
}
