namespace Isleway.Content.Stage;

/// <summary>
/// Hides what of the avatar has sunk below the ground while it teleports: the stack and the character
/// go down through the pad, and a floating island is too thin to hide them, so each unit and the
/// character stop being drawn as they pass below the grass and show again as they come up. Only the
/// renderers' enabled flags change, and all are on again once the stack is back up.
/// </summary>
public sealed class GroundSinkMask : Behaviour
{
    /// <summary>The grass lies this far below the tile tops the avatar stands on.</summary>
    private const float GroundDepth = 0.15f;

    public PlayerController? player;

    private bool _masking;

    protected override void LateUpdate()
    {
        var container = player?.unitContainer;
        if (player is null || container is null)
        {
            return;
        }

        bool sinking = container.localPosition.Y < 0f;
        if (!sinking && !_masking)
        {
            return;
        }

        float ground = player.transform.position.Y - GroundDepth;
        var units = player.collectList;
        for (int i = 0; i < units.Count; i++)
        {
            var unit = units[i];
            Show(unit.moneyRender, !sinking || unit.transform.position.Y > ground);
        }

        if (player.role?.renderer is { } role)
        {
            role.enabled = !sinking || player.role.transform.position.Y > ground;
        }

        if (player.other?.renderer is { } partner)
        {
            partner.enabled = !sinking || player.other.transform.position.Y > ground;
        }

        _masking = sinking;
    }

    private static void Show(MeshRenderer[] parts, bool visible)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i] is { } part && part.enabled != visible)
            {
                part.enabled = visible;
            }
        }
    }
}
