/*
 * Opens the character gallery through the launcher and checks that the full cast is present and
 * that each member goes through its clips without warnings or errors. The constructor registers
 * the gallery as the scene to open, loads scene 0 and runs three frames, and the test then works
 * on the root objects of the active scene.
 */
using Isleway.Content.Gallery;

namespace Isleway.Content.Tests.Gallery;

public sealed class CharacterGalleryTests : IDisposable
{
    private readonly TestWorld _world = new();

    public CharacterGalleryTests()
    {
        GameContent.Register(CharacterGalleryScene.Name);
        SceneManager.LoadScene(0);
        _world.Frames(3);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheLauncherOpensTheWholeCastEachGoingThroughItsClips()
    {
        var roots = SceneManager.GetActiveScene().GetRootGameObjects();
        // Roots without a GalleryShow give null, which OfType drops, so only the performers
        // remain.
        var shows = roots.Select(r => r.GetComponent<GalleryShow>()).OfType<GalleryShow>().ToArray();
        Assert.Equal(CharacterGalleryScene.Name, SceneManager.GetActiveScene().name);
        Assert.Equal(18, shows.Length);
        Assert.Equal(18, roots.Count(r => r.GetComponent<RoleController>() is not null));
        Assert.All(shows, show => Assert.Equal(LayerMask.Default, show.role!.renderer!.gameObject.layer));

        var seen = new HashSet<int>[shows.Length];
        for (int i = 0; i < shows.Length; i++)
        {
            seen[i] = new HashSet<int>();
        }

        // Samples every 10 frames over 960 frames, which makes 96 readings per character. A clip
        // shown for fewer than 10 frames could fall between two readings.
        for (int frame = 0; frame < 60 * 16; frame += 10)
        {
            _world.Frames(10);
            for (int i = 0; i < shows.Length; i++)
            {
                seen[i].Add(shows[i].shown);
            }
        }

        // Each set collects the distinct values of shown, so a character that repeats clips but
        // skips one ends with fewer than 7 and fails.
        Assert.All(seen, kinds => Assert.Equal(7, kinds.Count));
        Assert.Equal(0, _world.Log.Count(LogLevel.Warning) + _world.Log.Count(LogLevel.Error));
    }
}
