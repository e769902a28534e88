/*
 * Checks a list that passes the view from one virtual camera to the next, either by a direct call
 * or by the "Next" command. BuildList makes cameras with rising priorities and only the first one
 * active, and the brain on the main camera picks which of the active ones is shown. Tests
 * therefore compare the list's index with the brain's choice after a step.
 */
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation;

public sealed class CameraListTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly CameraBrain _brain;

    public CameraListTests()
    {
        NotifacitionManager.getInstance();
        var main = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        main.AddComponent<Camera>();
        _brain = main.AddComponent<CameraBrain>();
        // With a cut the brain's view changes without a blend in between.
        _brain.defaultBlend = CameraBlend.Cut;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void NextHandsTheViewOnInOrderAndLeavesThePreviousCamerasOn()
    {
        var (list, cameras) = BuildList(4);
        _world.Step();
        Assert.Same(cameras[0], list.GetCurrent());
        Assert.Same(cameras[0], _brain.activeVirtualCamera);

        NotifacitionManager.Post(NotifyType.Msg_Camera, "Next");
        _world.Step();
        NotifacitionManager.Post(NotifyType.Msg_Camera, "Next");
        _world.Step();

        Assert.Equal(2, list.id);
        Assert.Same(cameras[2], list.GetCurrent());
        Assert.Same(cameras[2], _brain.activeVirtualCamera);
        // Earlier cameras stay active, so the view moves on only because each later camera has a
        // higher priority.
        Assert.Equal(new[] { true, true, true, false }, Array.ConvertAll(cameras, c => c.gameObject.activeSelf));

        NotifacitionManager.Post(NotifyType.Msg_Camera, "Shake");
        // Commands are matched by case: "next" leaves the index at 2, just as the unrelated
        // "Shake" does.
        NotifacitionManager.Post(NotifyType.Msg_Camera, "next");
        Assert.Equal(2, list.id);
    }

    /// <summary>
    /// The rows are the last of several cameras, a single camera, and an empty list whose index
    /// stays 0.
    /// </summary>
    [Theory]
    [InlineData(4, 3, "no camera after index 3 of 4")]
    [InlineData(1, 0, "no camera after index 0 of 1")]
    [InlineData(0, 0, "no camera after index 0 of 0")]
    public void NextPastTheLastCameraSaysSoAndChangesNothing(int count, int startId, string warning)
    {
        var (list, cameras) = BuildList(count);
        list.id = startId;
        _world.Step();

        list.Next();
        NotifacitionManager.Post(NotifyType.Msg_Camera, "Next");
        _world.Step();

        Assert.Equal(startId, list.id);
        Assert.Equal(count == 0 ? null : cameras[startId], list.GetCurrent());
        // One warning comes from the direct call and one from the posted command.
        Assert.Equal(2, _world.Log.Count(LogLevel.Warning));
        Assert.True(_world.Log.Contains(LogLevel.Warning, warning));
    }

    private static (CameraList List, VirtualCamera[] Cameras) BuildList(int count)
    {
        var cameras = new VirtualCamera[count];
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("CM vcam " + i);
            cameras[i] = go.AddComponent<VirtualCamera>();
            // Priorities run 10, 11, 12 and so on, in list order.
            cameras[i].priority = 10 + i;
            go.SetActive(i == 0);
        }

        var list = new GameObject("Cameras").AddComponent<CameraList>();
        list.CmVcameraList = cameras;
        return (list, cameras);
    }
}
