namespace Isleway.Content.Characters.Clips;

/// <summary>
/// The clips of the shared rig, registered under "Anim/" and the clip's name: every character and
/// partner plays them, the avatar hands them from model to model, and the houses walk the characters
/// in with the three house walks. "Props_Corner" moves the corner tile's prop instead.
/// </summary>
public static class RoleClips
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Jump = "Jump";
    public const string Slide = "Slide";
    public const string Dance = "Dance";
    public const string Hug = "Hug";

    /// <summary>The deeper hug a man gives the round <see cref="RoleGirlType.Fat"/> girl.</summary>
    public const string HugDeep = "Hug_Deep";

    public const string HugJump = "HugJump";
    public const string BeHug = "BeHug";
    public const string Pose = "Pose";
    public const string ManWalk = "Walk_Man";
    public const string GirlWalk = "Walk_Girl";
    public const string FatGirlWalk = "Walk_FatGirl";
    public const string PropsCorner = "Props_Corner";

    private const string Folder = "Anim/";

    /// <summary>The clips that animate the rig, as opposed to the corner prop.</summary>
    public static readonly string[] RigClips = [Idle, Walk, Jump, Slide, Dance, Hug, HugDeep, HugJump, BeHug, Pose, ManWalk, GirlWalk, FatGirlWalk];

    public static string PathOf(string clipName) => Folder + clipName;

    public static AnimationClip? Load(string clipName) => Resources.Load<AnimationClip>(PathOf(clipName));

    public static void Register()
    {
        Resources.Register(PathOf(Idle), ShowClips.Idle);
        Resources.Register(PathOf(Walk), MoveClips.Walk);
        Resources.Register(PathOf(Jump), MoveClips.Jump);
        Resources.Register(PathOf(Slide), MoveClips.Slide);
        Resources.Register(PathOf(Dance), ShowClips.Dance);
        Resources.Register(PathOf(Hug), HugClips.Hug);
        Resources.Register(PathOf(HugDeep), HugClips.DeepHug);
        Resources.Register(PathOf(HugJump), MoveClips.HugJump);
        Resources.Register(PathOf(BeHug), HugClips.BeHug);
        Resources.Register(PathOf(Pose), ShowClips.Pose);
        Resources.Register(PathOf(ManWalk), MoveClips.ManWalk);
        Resources.Register(PathOf(GirlWalk), MoveClips.GirlWalk);
        Resources.Register(PathOf(FatGirlWalk), MoveClips.FatGirlWalk);
        Resources.Register(PathOf(PropsCorner), PropClips.Corner);
    }
}
