namespace KxFramework.Core;

/// <summary>
/// A kit owns one framework service: it finds or creates the service's manager under the root when the
/// root starts, and runs the manager's per-frame work when the root asks.
/// </summary>
public abstract class FrameworKit
{
    /// <summary>Set-up, right after construction.</summary>
    public abstract void OnInit();

    /// <summary>Per-frame work; <paramref name="deltaTime"/> is the unscaled frame time in seconds.</summary>
    public abstract void OnUpdate(float deltaTime);

    /// <summary>Tear-down. The kits live as long as the process, so nothing calls it.</summary>
    public abstract void OnDestory();
}
