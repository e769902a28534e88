/// <summary>Runs a scene-bound callback list when something bound to <see cref="Do"/> calls it.</summary>
public class ItemEventCall : Behaviour
{
    public SceneEvent? call;

    public void Do() => call?.Invoke();
}
