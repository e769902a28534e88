/*
 * Guards against per-frame garbage in the UI by driving a scripted pointer over a canvas of tiles,
 * buttons, labels and a slider. RunPointer feeds one input event and steps the world each frame.
 * It runs once to warm up and once between two readings of the thread's allocation counter, which
 * must not differ.
 */
namespace Isleway.Engine.Tests.UI;

public sealed class UIAllocationTests : IDisposable
{
    private readonly TestWorld _world = new();
    private int _clicks;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void APointerWorkingACanvasOfFiftyGraphicsAllocatesNothingOnceWarm()
    {
        var canvas = Ui.Canvas();
        canvas.With<CanvasScaler>();
        canvas.With<CanvasGroup>().alpha = 0.9f;
        // One delegate is shared by the buttons, created before anything is measured.
        Action onClick = CountClick;
        for (int i = 0; i < 40; i++)
        {
            var image = Ui.Image(canvas, "Tile " + i, (i % 8) * 130f, (i / 8) * 130f, 120f, 120f);
            if (i % 2 == 0)
            {
                image.With<Button>().onClick.AddListener(onClick);
            }

            Ui.Node(image, "Label", 0f, 0f, 120f, 40f).AddComponent<Text>().text = "<color=red>" + i + "</color>";
        }

        var track = Ui.Image(canvas, "Slider", 0f, 800f, 1000f, 40f);
        var handle = (RectTransform)Ui.Image(track, "Handle", 0f, 0f, 40f, 40f).transform;
        track.With<Slider>().handleRect = handle;

        // First-use allocations, such as caches and growing lists, should happen in these 120
        // frames.
        RunPointer(120);
        int clicksWhenWarm = _clicks;
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunPointer(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Without new clicks, zero allocation could just mean that the pointer hit nothing.
        Assert.True(_clicks > clicksWhenWarm);
    }

    private void CountClick() => _clicks++;

    private void RunPointer(int frames)
    {
        for (int f = 0; f < frames; f++)
        {
            // Sweeps across the tiles and the slider, tapping every 15 frames and dragging in between.
            var at = new Vector2(((f * 37) % 1040) + 10f, ((f * 53) % 820) + 10f);
            switch (f % 15)
            {
                case 0:
                    InputFeed.PointerDown(at);
                    break;
                case 1:
                    InputFeed.PointerUp(at);
                    break;
                case 5:
                    InputFeed.PointerDown(new Vector2(100f, 820f));
                    break;
                case 6:
                case 7:
                    InputFeed.PointerMove(new Vector2(100f + (f % 300), 820f));
                    break;
                case 8:
                    InputFeed.PointerUp(new Vector2(500f, 820f));
                    break;
                default:
                    InputFeed.PointerMove(at);
                    break;
            }

            _world.Step();
        }
    }
}
