using Isleway.Game.Tests.Framework;
using KxFramework.Core;

namespace Isleway.Game.Tests.Level;

/// <summary>
/// The framework running with a stand-in for every dressing asset of every style: material sets whose
/// materials are named after the set and the slot, and plain objects for backgrounds and ground
/// pieces. It records the paths the resource manager delivers, in order.
/// </summary>
internal sealed class DressingRig : IDisposable
{
    private readonly List<string> _delivered = new();

    public DressingRig()
    {
        World = new TestWorld();
        FrameworkRoot.Start();
        ResourceServices.RegisterTemplate("SceneStyle/S1_BG");
        for (int n = 2; n <= 6; n++)
        {
            RegisterMatContainer("Mat/Scene01/MatContainer_CC" + n);
            RegisterMatContainer("Mat/Scene02/MatContainer_S" + n);
            ResourceServices.RegisterTemplate("SceneStyle/S" + n + "_BG");
            for (int piece = 1; piece <= 3; piece++)
            {
                ResourceServices.RegisterTemplate("SceneStyle/S" + n + "_Ground_" + piece);
            }
        }

        NotifacitionManager.AddObserver(NotifyType.Msg_Resouce_Load, e => _delivered.Add(e.Cmd ?? string.Empty));
    }

    public TestWorld World { get; }

    public DataGroup Default => DataManager.instance!.Default;

    /// <summary>The paths delivered so far, "All" left out.</summary>
    public List<string> Delivered => _delivered.FindAll(path => path != "All");

    /// <summary>
    /// Starts a level scene's dressing as the level does: the colour rule, the loader for the style
    /// added to the scene's loader object, then its load; frames run until the loader calls back.
    /// </summary>
    public SceneLoader Dress()
    {
        SceneColorRule.Apply();
        var loader = SceneLoader.AddFor(new GameObject("Game Res Loader"));
        bool done = false;
        loader.Load(() => done = true);
        World.RunUntil(() => done, 2f);
        return loader;
    }

    public MatContainer? Mat => Default.GetObject("Mat", null) as MatContainer;

    public void Dispose() => World.Dispose();

    private static void RegisterMatContainer(string path) =>
        ResourceServices.RegisterTemplate(path, go =>
        {
            var set = go.AddComponent<MatContainer>();
            set.materials = new Material?[6];
            for (int slot = 0; slot < 6; slot++)
            {
                set.materials[slot] = new Material(path + "#" + (Map_MatType)slot, Color.white);
            }
        });
}
