using KxFramework.Core;

/// <summary>
/// The preview stage the character screens show: a spot far from the level where a pooled character
/// stands on the preview layer, drawn by a camera of its own into a picture the screens display. One
/// stage lives for the whole run; a second one made by a reloaded scene removes itself. The camera
/// draws only while someone stands on the stage.
/// </summary>
public class UIObjectRender : Behaviour
{
    public static UIObjectRender? I;

    /// <summary>Where previewed models stand.</summary>
    public Transform? RenderSpace;

    /// <summary>The camera that draws the preview layer into the screens' picture.</summary>
    public Camera? stageCamera;

    static UIObjectRender()
    {
        EngineRuntime.RegisterReset(static () => I = null);
    }

    /// <summary>Puts <paramref name="target"/> on the stage; said once in the log when there is no stage.</summary>
    public static void Show(PoolNode target)
    {
        if (I)
        {
            I!.RenderTarget(target);
            return;
        }

        Debug.LogWarning("UIObjectRender: there is no preview stage in the scene, so '" + target.name + "' is not shown.");
    }

    /// <summary>
    /// Takes the character's pooled model, has it pose (the fat girl by her own pose, anyone else by
    /// <paramref name="showAni"/>) and puts it on the stage; null, showing nothing, when there is no model.
    /// </summary>
    public static RoleController? ShowPosing(int sexId, int roleId, AnimationClip? showAni)
    {
        var role = GameHelper.GetRole(sexId, roleId);
        if (!role)
        {
            return role;
        }

        if (sexId == 0 && roleId == (int)RoleGirlType.Fat)
        {
            role!.Play(PlayerAniType.ShowPose);
        }
        else if (role!.roleAnimation)
        {
            role.roleAnimation!.Play(showAni);
        }

        Show(role);
        return role;
    }

    /// <summary>Stands the target at the stage's origin; a character moves to the preview layer, which the stage's camera draws.</summary>
    public void RenderTarget(PoolNode target)
    {
        var node = target.transform;
        node.SetParent(RenderSpace, false);
        node.localPosition = Vector3.Zero;
        node.localRotation = Quaternion.Identity;
        if (target is RoleController role)
        {
            role.SetRenderLayer(RoleController.PreviewLayer);
        }
    }

    /// <summary>Sends the target back to its pool, under the pool again.</summary>
    public void RemoveTarget(PoolNode target) => target.Recycle(true);

    protected override void Awake()
    {
        if (I && I != this)
        {
            Destroy(gameObject);
            return;
        }

        I = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void LateUpdate()
    {
        if (stageCamera)
        {
            stageCamera!.enabled = HasActiveChild(RenderSpace);
        }
    }

    protected override void OnDestroy()
    {
        if (I == this)
        {
            I = null;
        }
    }

    private static bool HasActiveChild(Transform? space)
    {
        if (space is null)
        {
            return false;
        }

        for (int i = 0; i < space.childCount; i++)
        {
            if (space.GetChild(i).gameObject.activeSelf)
            {
                return true;
            }
        }

        return false;
    }
}
