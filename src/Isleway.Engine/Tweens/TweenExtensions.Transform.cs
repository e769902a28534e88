using System.Globalization;

namespace Isleway.Engine;

/// <summary>Tweens of transforms and UI graphics. Each targets the object it animates.</summary>
public static partial class TweenExtensions
{
    public static Tween DOMove(this Transform transform, Vector3 endValue, float duration) =>
        TransformMoveTween.Start(transform, TransformChannel.Position, TransformMoveTween.AllAxes, endValue, duration, "DOMove");

    public static Tween DOMoveX(this Transform transform, float endValue, float duration) =>
        TransformMoveTween.Start(transform, TransformChannel.Position, 0, new Vector3(endValue, 0f, 0f), duration, "DOMoveX");

    public static Tween DOMoveY(this Transform transform, float endValue, float duration) =>
        TransformMoveTween.Start(transform, TransformChannel.Position, 1, new Vector3(0f, endValue, 0f), duration, "DOMoveY");

    public static Tween DOMoveZ(this Transform transform, float endValue, float duration) =>
        TransformMoveTween.Start(transform, TransformChannel.Position, 2, new Vector3(0f, 0f, endValue), duration, "DOMoveZ");

    public static Tween DOLocalMove(this Transform transform, Vector3 endValue, float duration) =>
        TransformMoveTween.Start(transform, TransformChannel.LocalPosition, TransformMoveTween.AllAxes, endValue, duration, "DOLocalMove");

    public static Tween DOLocalMoveX(this Transform transform, float endValue, float duration) =>
        TransformMoveTween.Start(transform, TransformChannel.LocalPosition, 0, new Vector3(endValue, 0f, 0f), duration, "DOLocalMoveX");

    public static Tween DOLocalMoveY(this Transform transform, float endValue, float duration) =>
        TransformMoveTween.Start(transform, TransformChannel.LocalPosition, 1, new Vector3(0f, endValue, 0f), duration, "DOLocalMoveY");

    public static Tween DOLocalMoveZ(this Transform transform, float endValue, float duration) =>
        TransformMoveTween.Start(transform, TransformChannel.LocalPosition, 2, new Vector3(0f, 0f, endValue), duration, "DOLocalMoveZ");

    /// <summary>
    /// Moves the world position to <paramref name="endValue"/> at <paramref name="speed"/> units a
    /// second: the duration is the straight distance at the call divided by the speed, and stays fixed,
    /// so the node arrives when it ends even if something else moves it meanwhile. Zero distance
    /// completes at once; so does a speed that is not above 0, with an error.
    /// </summary>
    public static Tween DOMoveAtSpeed(this Transform transform, Vector3 endValue, float speed)
    {
        ArgumentNullException.ThrowIfNull(transform);
        float duration = SpeedDuration(Vector3.Distance(transform.position, endValue), speed, "DOMoveAtSpeed");
        return TransformMoveTween.Start(transform, TransformChannel.Position, TransformMoveTween.AllAxes, endValue, duration, "DOMoveAtSpeed");
    }

    /// <summary>The same as <see cref="DOMoveAtSpeed"/> for the local position, the distance measured between local positions.</summary>
    public static Tween DOLocalMoveAtSpeed(this Transform transform, Vector3 endValue, float speed)
    {
        ArgumentNullException.ThrowIfNull(transform);
        float duration = SpeedDuration(Vector3.Distance(transform.localPosition, endValue), speed, "DOLocalMoveAtSpeed");
        return TransformMoveTween.Start(transform, TransformChannel.LocalPosition, TransformMoveTween.AllAxes, endValue, duration, "DOLocalMoveAtSpeed");
    }

    public static Tween DOScale(this Transform transform, Vector3 endValue, float duration) =>
        TransformMoveTween.Start(transform, TransformChannel.Scale, TransformMoveTween.AllAxes, endValue, duration, "DOScale");

    public static Tween DOScale(this Transform transform, float endValue, float duration) =>
        TransformMoveTween.Start(transform, TransformChannel.Scale, TransformMoveTween.AllAxes, new Vector3(endValue), duration, "DOScale");

    /// <summary>Turns to the world rotation of the Euler angles (degrees), the shortest way round.</summary>
    public static Tween DORotate(this Transform transform, Vector3 endValue, float duration) =>
        TransformRotateTween.Start(transform, local: false, Rotation.Euler(endValue), duration, "DORotate");

    /// <summary>Turns to the local rotation of the Euler angles (degrees), the shortest way round.</summary>
    public static Tween DOLocalRotate(this Transform transform, Vector3 endValue, float duration) =>
        TransformRotateTween.Start(transform, local: true, Rotation.Euler(endValue), duration, "DOLocalRotate");

    public static Tween DORotateQuaternion(this Transform transform, Quaternion endValue, float duration) =>
        TransformRotateTween.Start(transform, local: false, endValue, duration, "DORotateQuaternion");

    public static Tween DOLocalRotateQuaternion(this Transform transform, Quaternion endValue, float duration) =>
        TransformRotateTween.Start(transform, local: true, endValue, duration, "DOLocalRotateQuaternion");

    /// <summary>
    /// Shakes the local position by up to <paramref name="strength"/> units, <paramref name="vibrato"/>
    /// times a second, each swing turned by up to <paramref name="randomness"/> degrees (0..180), and
    /// ends where it began. The swings are drawn from <see cref="Random"/>.
    /// </summary>
    public static Tween DOShakePosition(this Transform transform, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        transform.DOShakePosition(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    public static Tween DOShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        ShakeTween.Start(transform, rotation: false, duration, strength, vibrato, randomness, fadeOut, "DOShakePosition");

    /// <summary>Shakes the local rotation by up to <paramref name="strength"/> degrees per axis, like <see cref="DOShakePosition(Transform, float, float, int, float, bool)"/>.</summary>
    public static Tween DOShakeRotation(this Transform transform, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        transform.DOShakeRotation(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    public static Tween DOShakeRotation(this Transform transform, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        ShakeTween.Start(transform, rotation: true, duration, strength, vibrato, randomness, fadeOut, "DOShakeRotation");

    private static float SpeedDuration(float distance, float speed, string operation)
    {
        if (!(speed > 0f))
        {
            Debug.LogError(operation + ": speed must be greater than 0, got " + speed.ToString(CultureInfo.InvariantCulture) + "; the move completes at once.");
            return 0f;
        }

        return distance / speed;
    }
}
