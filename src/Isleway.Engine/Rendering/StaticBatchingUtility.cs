namespace Isleway.Engine;

/// <summary>Combining still meshes into batches, as content asks for it on the lands.</summary>
public static class StaticBatchingUtility
{
    /// <summary>
    /// Marks the tree under <paramref name="root"/> as ready to draw in batches. It changes nothing the
    /// game can see, by design: the host already groups every frame's meshes by mesh and material, so
    /// combining gains nothing, and the tiles under a land must stay free to move one by one later (they
    /// are collected into the stack, laid into gaps and onto bridges).
    /// </summary>
    public static void Combine(GameObject? root)
    {
        // Nothing to do; see above. A null root, as an unset scene field gives, is no error either.
    }
}
