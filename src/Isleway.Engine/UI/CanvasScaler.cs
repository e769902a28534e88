namespace Isleway.Engine;

/// <summary>
/// Scales a root canvas to the screen. Against a reference resolution the scale factor blends the
/// width and height ratios in log space, so a match of 0.5 treats a screen twice as wide and half as tall
/// as no change at all; 0 follows the width, 1 the height.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    private CanvasScaleMode _uiScaleMode = CanvasScaleMode.ScaleWithScreenSize;
    private Vector2 _referenceResolution = Canvas.DesignSize;
    private float _matchWidthOrHeight;
    private float _scaleFactor = 1f;

    public CanvasScaleMode uiScaleMode
    {
        get => _uiScaleMode;
        set
        {
            _uiScaleMode = value;
            Apply();
        }
    }

    public Vector2 referenceResolution
    {
        get => _referenceResolution;
        set
        {
            if (!(value.X > 0f) || !(value.Y > 0f))
            {
                throw new ArgumentOutOfRangeException(nameof(value), "A reference resolution must be positive, not " + value + ".");
            }

            _referenceResolution = value;
            Apply();
        }
    }

    /// <summary>0 matches the screen width, 1 the height, values between blend the two.</summary>
    public float matchWidthOrHeight
    {
        get => _matchWidthOrHeight;
        set
        {
            _matchWidthOrHeight = Mathf.Clamp01(value);
            Apply();
        }
    }

    /// <summary>The scale of a constant-pixel-size canvas.</summary>
    public float scaleFactor
    {
        get => _scaleFactor;
        set
        {
            if (!(value > 0f))
            {
                throw new ArgumentOutOfRangeException(nameof(value), "A scale factor must be positive, not " + value + ".");
            }

            _scaleFactor = value;
            Apply();
        }
    }

    /// <summary>The scale factor for a screen of the given size.</summary>
    public float ComputeScaleFactor(Vector2 screenSize)
    {
        if (_uiScaleMode == CanvasScaleMode.ConstantPixelSize)
        {
            return _scaleFactor;
        }

        float widthLog = MathF.Log2(screenSize.X / _referenceResolution.X);
        float heightLog = MathF.Log2(screenSize.Y / _referenceResolution.Y);
        return MathF.Pow(2f, Mathf.LerpUnclamped(widthLog, heightLog, _matchWidthOrHeight));
    }

    protected override void OnEnable() => Apply();

    protected override void OnDisable() => Apply();

    private void Apply()
    {
        if (IsDestroyed || !Awoken)
        {
            return;
        }

        GetComponent<Canvas>()?.LayOutAsRoot();
    }
}
