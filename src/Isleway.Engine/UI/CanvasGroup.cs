namespace Isleway.Engine;

/// <summary>
/// Settings shared by everything below an object: an alpha that multiplies the alpha of every graphic
/// inside, and whether the elements inside take the pointer and respond to it. Groups nest: their alphas
/// multiply and any group that switches a setting off switches it off below, up to a group that ignores
/// its parents.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;
    private bool _blocksRaycasts = true;
    private bool _ignoreParentGroups;

    public float alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>Whether selectables inside respond to the pointer.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>Whether graphics inside can be hit by the pointer; when off the pointer passes through.</summary>
    public bool blocksRaycasts
    {
        get => _blocksRaycasts;
        set
        {
            _blocksRaycasts = value;
            CanvasGraphics.NotePlacement();
        }
    }

    /// <summary>Stops the groups above this one from applying below it.</summary>
    public bool ignoreParentGroups
    {
        get => _ignoreParentGroups;
        set
        {
            _ignoreParentGroups = value;
            CanvasGraphics.NotePlacement();
        }
    }

    /// <summary>The product of the alphas of the live groups on <paramref name="node"/> and above it.</summary>
    public static float GetEffectiveAlpha(Transform node)
    {
        float product = 1f;
        for (Transform? t = node; t is not null; t = t.parent)
        {
            var group = LiveGroupOn(t);
            if (group is null)
            {
                continue;
            }

            product *= group._alpha;
            if (group.ignoreParentGroups)
            {
                break;
            }
        }

        return product;
    }

    /// <summary>Whether the groups on <paramref name="node"/> and above it let the pointer hit it.</summary>
    public static bool AllowsRaycasts(Transform node)
    {
        for (Transform? t = node; t is not null; t = t.parent)
        {
            var group = LiveGroupOn(t);
            if (group is null)
            {
                continue;
            }

            if (!group.blocksRaycasts)
            {
                return false;
            }

            if (group.ignoreParentGroups)
            {
                break;
            }
        }

        return true;
    }

    /// <summary>Whether the groups on <paramref name="node"/> and above it let selectables respond.</summary>
    public static bool AllowsInteraction(Transform node)
    {
        for (Transform? t = node; t is not null; t = t.parent)
        {
            var group = LiveGroupOn(t);
            if (group is null)
            {
                continue;
            }

            if (!group.interactable)
            {
                return false;
            }

            if (group.ignoreParentGroups)
            {
                break;
            }
        }

        return true;
    }

    private static CanvasGroup? LiveGroupOn(Transform node)
    {
        var components = node.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is CanvasGroup group && group.isActiveAndEnabled)
            {
                return group;
            }
        }

        return null;
    }
}
