namespace Isleway.Engine;

/// <summary>
/// Exponential damping for camera movement. A damping time is how long the camera takes to cover all
/// but a negligible part (1 %) of the distance to its goal. The decay depends only on the elapsed time,
/// so a camera chasing a still target ends in the same place whatever the frame rate.
/// </summary>
public static class Damper
{
    /// <summary>The share of the distance still left once the damping time has passed.</summary>
    public const float NegligibleResidual = 0.01f;

    private static readonly float DecayPerDampTime = -MathF.Log(NegligibleResidual);

    /// <summary>
    /// The part of <paramref name="initial"/> to move this frame. A damping time of 0 (or less) is rigid:
    /// the whole distance at once. No time passing moves nothing.
    /// </summary>
    public static float Damp(float initial, float dampTime, float deltaTime)
    {
        if (dampTime <= 0f)
        {
            return initial;
        }

        if (deltaTime <= 0f)
        {
            return 0f;
        }

        return initial * (1f - MathF.Exp(-DecayPerDampTime * deltaTime / dampTime));
    }

    /// <summary>Damps each axis with its own damping time.</summary>
    public static Vector3 Damp(Vector3 initial, Vector3 dampTime, float deltaTime) =>
        new(Damp(initial.X, dampTime.X, deltaTime), Damp(initial.Y, dampTime.Y, deltaTime), Damp(initial.Z, dampTime.Z, deltaTime));
}
