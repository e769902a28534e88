namespace Isleway.Content.Styles;

/// <summary>Where one decoration of a ground piece goes beside its land (see <see cref="GroundPieceFit"/>).</summary>
public sealed class GroundPieceSlot
{
    public GroundPieceSlot(Transform item, int side, float outward, float along)
    {
        this.item = item;
        this.side = side;
        this.outward = outward;
        this.along = along;
    }

    public Transform item { get; }

    /// <summary>-1 the land's left side (toward -x), +1 its right side.</summary>
    public int side { get; }

    /// <summary>How far beyond the land's edge it stands.</summary>
    public float outward { get; }

    /// <summary>0 beside the near row, 1 beside the far row.</summary>
    public float along { get; }

    /// <summary>Runs the land's whole depth (its z scale becomes the depth plus <see cref="extra"/>) instead of standing at one place.</summary>
    public bool stretch { get; init; }

    /// <summary>What a stretched decoration reaches past the near and far rows together.</summary>
    public float extra { get; init; }
}
