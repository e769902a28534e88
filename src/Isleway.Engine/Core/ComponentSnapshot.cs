namespace Isleway.Engine;

/// <summary>
/// Copies of objects' component lists, for calls that run user code on each component: what that code
/// adds or removes does not disturb the loop. The lists are reused, and calls may nest.
/// </summary>
internal static class ComponentSnapshot
{
    private static readonly Stack<List<Component>> Spare = new();

    public static List<Component> Take(GameObject go)
    {
        var list = Spare.Count > 0 ? Spare.Pop() : new List<Component>(8);
        go.Components.CopyTo(list);
        return list;
    }

    public static void Give(List<Component> list)
    {
        list.Clear();
        Spare.Push(list);
    }
}
