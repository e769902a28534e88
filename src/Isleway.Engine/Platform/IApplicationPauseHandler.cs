namespace Isleway.Engine;

/// <summary>Hears when the application goes to the background and comes back (see <see cref="ApplicationPause"/>).</summary>
public interface IApplicationPauseHandler
{
    /// <summary>True when the application was paused, false when it runs (again).</summary>
    void OnApplicationPause(bool pauseStatus);
}
