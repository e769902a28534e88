/*
 * Loads the head icon of each man and girl role type and writes its pixels to a separate file
 * under /tmp, then records the milliseconds both loops took, file writing included. It asserts
 * nothing, so only an exception fails it.
 */
using Isleway.Content.Characters;
namespace Isleway.Content.Tests;
public sealed class TmpDump : IDisposable
{
    private readonly TestWorld _world = new();
    public void Dispose() => _world.Dispose();
    [Fact]
    public void Dump()
    {
        GameContent.Register();
        var sw = System.Diagnostics.Stopwatch.StartNew();
        foreach (var t in Enum.GetValues<RoleManType>()) { var s = Resources.Load<Sprite>(HeadIcons.ManPath(t))!; File.WriteAllBytes("/tmp/icon_m_" + t + ".rgba", s.GetPixels().ToArray()); }
        foreach (var t in Enum.GetValues<RoleGirlType>()) { var s = Resources.Load<Sprite>(HeadIcons.GirlPath(t))!; File.WriteAllBytes("/tmp/icon_g_" + t + ".rgba", s.GetPixels().ToArray()); }
        File.WriteAllText("/tmp/icon_ms.txt", sw.ElapsedMilliseconds.ToString());
    }
}
