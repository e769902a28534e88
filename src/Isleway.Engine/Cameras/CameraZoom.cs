using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>
/// Scales the view of the <see cref="VirtualCamera"/> on the same object: its field of view (or
/// orthographic size) is multiplied by <see cref="zoomScale"/>. Above 1 shows more, below 1 less.
/// </summary>
public sealed class CameraZoom : Behaviour
{
    private float _zoomScale = 1f;

    public float zoomScale
    {
        get => _zoomScale;
        set
        {
            if (float.IsNaN(value) || value <= 0f)
            {
                Debug.LogError(Invariant($"CameraZoom '{name}': zoom scale must be above 0, got {value}; it stays {_zoomScale}."));
                return;
            }

            _zoomScale = value;
        }
    }
}
