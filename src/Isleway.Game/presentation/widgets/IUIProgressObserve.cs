namespace Kx;

/// <summary>Something a progress bar can follow: it announces itself under the bar's tag.</summary>
public interface IUIProgressObserve
{
    /// <summary>Progress from 0 to 1.</summary>
    float GetPercent();
}
