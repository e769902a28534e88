/// <summary>The character riding on the stack.</summary>
public partial class PlayerController
{
    /// <summary>The partner being hugged, if any.</summary>
    public Behaviour? other;

    public void PlayRole(PlayerAniType type)
    {
    }

    private void PlayRoleHop()
    {
    }
}
