/// <summary>The animation kinds a character is asked for; <see cref="RoleAnimation"/> maps each to its clip.</summary>
public enum PlayerAniType
{
    Stand = 0,
    Run = 1,
    Walk = 2,
    Attack = 3,
    Hit = 4,
    Jump = 5,
    Slide = 6,
    Kick = 7,
    Death = 8,
    Dance = 9,
    Hug = 10,
    BeHug = 11,
    ShowPose = 12,
}
