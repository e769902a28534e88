namespace Isleway.Content.Screens.Parts;

/// <summary>Keeps its object upright whatever its parents turn, as the start panel's hand stays upright while its swipe turns.</summary>
public sealed class KeepUpright : Behaviour
{
    protected override void LateUpdate() => transform.rotation = Quaternion.Identity;
}
