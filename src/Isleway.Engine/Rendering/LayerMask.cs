namespace Isleway.Engine;

/// <summary>
/// The render layers by name, and masks of them. An object's layer (0 to 31) picks the cameras that
/// draw it: a camera draws the layers whose bits are set in its culling mask. The names are fixed.
/// </summary>
public static class LayerMask
{
    public const int Default = 0;
    public const int TransparentFX = 1;
    public const int IgnoreRaycast = 2;
    public const int Water = 4;
    public const int UI = 5;

    /// <summary>The layer of models shown on a preview stage, drawn only by the stage's own camera.</summary>
    public const int Preview = 28;

    /// <summary>Layers are numbered 0 to this count minus one.</summary>
    public const int LayerCount = 32;

    /// <summary>A mask holding every layer.</summary>
    public const int Everything = -1;

    private static readonly string[] Names = MakeNames();

    /// <summary>The layer with that name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string layerName)
    {
        for (int i = 0; i < Names.Length; i++)
        {
            if (Names[i].Length > 0 && string.Equals(Names[i], layerName, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The name of a layer; empty for an unnamed or out-of-range one.</summary>
    public static string LayerToName(int layer) => IsValidLayer(layer) ? Names[layer] : string.Empty;

    /// <summary>A mask of the named layers. An unknown name is reported and left out.</summary>
    public static int GetMask(params string[] layerNames)
    {
        int mask = 0;
        for (int i = 0; i < layerNames.Length; i++)
        {
            int layer = NameToLayer(layerNames[i]);
            if (layer < 0)
            {
                Debug.LogError("LayerMask.GetMask: there is no layer named '" + layerNames[i] + "'.");
                continue;
            }

            mask |= 1 << layer;
        }

        return mask;
    }

    /// <summary>Whether <paramref name="mask"/> holds <paramref name="layer"/>; never for a layer outside 0 to 31.</summary>
    public static bool Contains(int mask, int layer) => IsValidLayer(layer) && (mask & (1 << layer)) != 0;

    public static bool IsValidLayer(int layer) => (uint)layer < LayerCount;

    private static string[] MakeNames()
    {
        var names = new string[LayerCount];
        Array.Fill(names, string.Empty);
        names[Default] = "Default";
        names[TransparentFX] = "TransparentFX";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[Water] = "Water";
        names[UI] = "UI";
        names[Preview] = "Preview";
        return names;
    }
}
