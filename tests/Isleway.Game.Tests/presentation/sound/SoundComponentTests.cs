/*
 * Tests the components that play sounds from scene objects: SoundQueue, SoundPlay and
 * SoundButtonClick. Each test builds the component in code, triggers it, and reads the clips,
 * pitches and times noted by the rig's recording backend. The queue and the single play hand over
 * clips of their own, while the button goes by sound id and so is checked against the rig's clip
 * list.
 */
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation;

public sealed class SoundComponentTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly SoundRig _rig = new();

    public void Dispose() => _world.Dispose();

    /// <summary>Each clip of a queue starts when the one before it ends; a lone clip plays at once.</summary>
    [Theory]
    [InlineData(new[] { 1f, 2f, 1f }, new[] { 0f, 1f, 3f })]
    [InlineData(new[] { 0.25f, 0.5f }, new[] { 0f, 0.25f })]
    [InlineData(new[] { 0.5f }, new[] { 0f })]
    [InlineData(new float[0], new float[0])]
    public void AQueuePlaysItsClipsBackToBack(float[] lengths, float[] expectedStarts)
    {
        var queue = new GameObject("House").AddComponent<SoundQueue>();
        foreach (float length in lengths)
        {
            // The count is read before the add, so the names run clip0, clip1 and so on.
            queue.sounds.Add(SoundRig.Clip("clip" + queue.sounds.Count, length));
        }

        _world.Step();
        float played = Time.realtimeSinceStartup;
        queue.Play();
        // Outlasts the longest queue, 1 + 2 + 1 = 4 s, so the last clip has ended and its node is
        // free again by the final check.
        _world.RunFor(5f);

        var starts = _rig.Backend.Starts;
        Assert.Equal(lengths.Length, starts.Count);
        for (int i = 0; i < starts.Count; i++)
        {
            Assert.Same(queue.sounds[i], starts[i].Clip);
            Assert.Equal(1f, starts[i].Pitch);
            Assert.False(starts[i].Loop);
            // Expected starts are the sums of the lengths before: 1, 2, 1 gives 0, 1, 3. The
            // allowance stays at one frame for each clip, so lateness must not add up along the
            // queue.
            Assert.InRange(starts[i].RealTime - played, expectedStarts[i] - 0.001f, expectedStarts[i] + TestWorld.Frame + 0.001f);
        }

        if (lengths.Length == 1)
        {
            // Exact equality: the lone clip has to start inside the Play call, before any frame
            // passes.
            Assert.Equal(played, starts[0].RealTime);
        }

        Assert.Empty(AudioManager.instance!.usingNodes);
        _world.AssertNoErrors();
    }

    [Fact]
    public void ASoundPlayPlaysItsClipOnceAtNormalPitch()
    {
        var play = new GameObject("Chime").AddComponent<SoundPlay>();
        play.clip = SoundRig.Clip("chime", 0.3f);

        play.Play();

        // No step comes before this check, so the clip must start within the call itself.
        var start = Assert.Single(_rig.Backend.Starts);
        Assert.Same(play.clip, start.Clip);
        Assert.Equal(1f, start.Pitch);
        Assert.False(start.Loop);
    }

    /// <summary>The button on the same object by default, or the one set; its id's sound plays on click.</summary>
    [Theory]
    [InlineData(false, SoundPack.Click)]
    [InlineData(true, SoundPack.Click)]
    [InlineData(false, SoundPack.UI_Close)]
    public void AButtonClickPlaysItsSound(bool buttonElsewhere, SoundPack id)
    {
        var holder = new GameObject("Ok", rectTransform: true);
        var button = (buttonElsewhere ? new GameObject("Other", rectTransform: true) : holder).AddComponent<Button>();
        using (BuildScope.Begin())
        {
            // The settings below are made inside the build scope, so they are in place before the
            // component starts up.
            var sound = holder.AddComponent<SoundButtonClick>();
            if (buttonElsewhere)
            {
                sound.button = button;
            }

            // Set only when it differs from Click, so the Click rows test the component's own
            // default id.
            if (id != SoundPack.Click)
            {
                sound.id = id;
            }
        }

        _world.Step();
        // Start-up alone must make no sound; only the click may.
        Assert.Empty(_rig.Backend.Starts);
        button.onClick.Invoke();

        var start = Assert.Single(_rig.Backend.Starts);
        Assert.Same(_rig.Clips[(int)id], start.Clip);
        _world.AssertNoErrors();
    }

    [Fact]
    public void WithoutAnAudioManagerASoundIsReportedNotThrown()
    {
        Object.DestroyImmediate(FrameworkMain.instance!.gameObject);
        // The static reference is cleared as well as the object destroyed, so that the play finds
        // no manager at all.
        AudioManager.instance = null;
        var play = new GameObject("Chime").AddComponent<SoundPlay>();
        play.clip = SoundRig.Clip("chime", 0.3f);

        play.Play();

        Assert.Empty(_rig.Backend.Starts);
        Assert.True(_world.Log.Contains(LogLevel.Error, "no AudioManager"));
    }
}
