/*
 * Tests the component that answers the "Shake" command by moving the main camera about its resting
 * place for half a second. The camera is tried both under a brain, where the shake goes through
 * the brain's position offset, and on its own. Each case records the rest position, posts the
 * command, samples the distance frame by frame and checks the return.
 */
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation;

public sealed class CameraShakeTests : IDisposable
{
    private readonly TestWorld _world = new();

    public CameraShakeTests()
    {
        NotifacitionManager.getInstance();
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(true, 0.2f)]
    [InlineData(false, 0f)]
    [InlineData(false, 0.2f)]
    public void ShakeSwingsTheMainCameraByUpToOneUnitForHalfASecondAndSettlesBack(bool underBrain, float shakeAgainAfter)
    {
        Camera main;
        if (underBrain)
        {
            main = CameraRig.Build().Main;
        }
        else
        {
            main = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
            main.transform.position = new Vector3(1f, 2f, 3f);
        }

        new GameObject("CameraEvent").AddComponent<CameraEvent>();
        _world.Frames(2);
        var rest = main.transform.position;

        NotifacitionManager.Post(NotifyType.Msg_Camera, "Shake");
        float widest = 0f;
        float seconds = 0f;
        for (; seconds < 0.45f; seconds += TestWorld.Frame)
        {
            // The sum of frame times seldom equals 0.2 exactly, so half a frame either way picks
            // the nearest frame. A value of 0 means no second shake.
            if (shakeAgainAfter > 0f && MathF.Abs(seconds - shakeAgainAfter) < TestWorld.Frame * 0.5f)
            {
                NotifacitionManager.Post(NotifyType.Msg_Camera, "Shake");
            }

            _world.Step();
            widest = MathF.Max(widest, Vector3.Distance(rest, main.transform.position));
        }

        // The lower bound proves the camera really moved; the upper one is the one-unit limit plus
        // rounding.
        Assert.InRange(widest, 0.3f, 1.0001f);
        // Runs to 0.05 s past the end of the latest shake. With a repeat at 0.2 and the loop
        // ending near 0.45, that is 0.5 - 0.25 + 0.05, or 0.3 s.
        _world.RunFor(0.5f - (seconds - shakeAgainAfter) + 0.05f);
        Assert.Equal(rest, main.transform.position);
        if (underBrain)
        {
            Assert.Equal(Vector3.Zero, main.GetComponent<CameraBrain>()!.positionOffset);
        }
    }

    [Fact]
    public void OnlyShakeIsItsCommandAndWithoutAMainCameraItSaysSo()
    {
        var rig = CameraRig.Build();
        new GameObject("CameraEvent").AddComponent<CameraEvent>();
        _world.Frames(2);

        NotifacitionManager.Post(NotifyType.Msg_Camera, "Next");
        NotifacitionManager.Post(NotifyType.Msg_Camera, "shake");
        _world.Frames(5);
        // Neither the other command nor the lower-case spelling may move the camera.
        Assert.Equal(new Vector3(0f, CameraRig.Height, 0f), rig.Main.transform.position);

        Object.DestroyImmediate(rig.Main.gameObject);
        // Created after the camera is gone, and the warning is expected straight from Post, with
        // no step between.
        new GameObject("Late CameraEvent").AddComponent<CameraEvent>();
        NotifacitionManager.Post(NotifyType.Msg_Camera, "Shake");
        Assert.True(_world.Log.Contains(LogLevel.Warning, "'Late CameraEvent': there is no main camera to shake."));
        _world.AssertNoErrors();
    }
}
