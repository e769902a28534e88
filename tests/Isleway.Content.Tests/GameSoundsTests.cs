/*
 * Checks the game's generated sounds for format, loudness, repeatability and character.
 * Registration makes the clips loadable by path, Paths lists the ones under test, and ClipMeasures
 * turns their samples into peaks, brightness and hashes. Two tests reset the engine midway and
 * must register the sounds again before loading them.
 */
using Isleway.Content.Sounds;
using Kx.Game;

namespace Isleway.Content.Tests;

public sealed class GameSoundsTests : IDisposable
{
    private readonly TestWorld _world = new();

    public GameSoundsTests() => GameContent.Register();

    public static TheoryData<string> AllPaths() => new(Paths());

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(AllPaths))]
    public void EachSoundIsAShortMonoClipPeakingAtMinusThreeDecibelsThatStartsAndEndsInSilence(string path)
    {
        var clip = Resources.Load<AudioClip>(path);

        Assert.NotNull(clip);
        // The clip is named after its path without the folder, so Sound/Click gives Click.
        Assert.Equal(path["Sound/".Length..], clip.name);
        Assert.Equal(1, clip.channels);
        Assert.Equal(44100, clip.frequency);
        Assert.InRange(clip.length, 0.05f, path == GameSounds.WinPath ? 1.5f : 0.6f);
        // Minus three decibels is an amplitude of 10 to the power of -0.15, about 0.708, and the
        // range leaves a little room on either side.
        Assert.InRange(ClipMeasures.Peak(clip.GetData()), 0.70f, 0.715f);
        Assert.InRange(MathF.Abs(clip.GetData()[0]), 0f, 0.001f);
        Assert.InRange(MathF.Abs(clip.GetData()[^1]), 0f, 0.001f);
        // At 44100 samples a second this covers the first 8 samples, and the next line covers the
        // last 88. A jump from silence at either edge would be heard as a click.
        Assert.InRange(ClipMeasures.EdgePeak(clip, 0.0002f, atEnd: false), 0f, 0.05f);
        Assert.InRange(ClipMeasures.EdgePeak(clip, 0.002f, atEnd: true), 0f, 0.05f);
    }

    [Fact]
    public void TheSoundPlayersListHoldsOneClipPerSoundPackValueInOrder()
    {
        var clips = GameSounds.LoadSoundPack();

        var ids = Enum.GetValues<SoundPack>();
        Assert.Equal(ids.Length, clips.Length);
        foreach (var id in ids)
        {
            // The enum value is used directly as the index, so the list must follow the enum's
            // numbering or a request would play another sound.
            Assert.Equal(id.ToString(), clips[(int)id]!.name);
            Assert.Same(Resources.Load("Sound/" + id), clips[(int)id]);
        }
    }

    [Fact]
    public void TheSamplesAreTheSameOnEveryBuildWhateverElseDrawsRandomNumbers()
    {
        var first = HashAll();

        // Builds the clips a second time after disturbing the shared random generator with a new
        // seed and 1000 draws. If the synthesis drew from that generator, the hashes would differ.
        EngineRuntime.Reset();
        SynthesisedSamples.Forget();
        Random.InitState(987654);
        for (int i = 0; i < 1000; i++)
        {
            _ = Random.value;
        }

        GameSounds.Register();
        Assert.Equal(first, HashAll());
    }

    /// <summary>A fresh world gets clips of its own, not the destroyed ones of the world before, with the same samples.</summary>
    [Fact]
    public void AfterAResetEachSoundIsANewClipWithTheSameSamples()
    {
        var before = Resources.Load<AudioClip>(GameSounds.EndingPourPath)!;
        // Copied to an array before the reset, so that the comparison does not rely on the old
        // clip's data afterwards.
        float[] samples = before.GetData().ToArray();

        EngineRuntime.Reset();
        GameSounds.Register();
        var after = Resources.Load<AudioClip>(GameSounds.EndingPourPath)!;

        Assert.NotSame(before, after);
        Assert.True(after.IsAlive);
        Assert.Equal(before.name, after.name);
        Assert.Equal(samples, after.GetData().ToArray());
    }

    [Fact]
    public void NoTwoSoundsAreAlike()
    {
        var clips = new List<AudioClip>();
        foreach (var path in Paths())
        {
            clips.Add(Resources.Load<AudioClip>(path)!);
        }

        for (int a = 0; a < clips.Count; a++)
        {
            // Starting after a compares each pair once and never a clip with itself.
            for (int b = a + 1; b < clips.Count; b++)
            {
                float lengthGap = MathF.Abs(clips[a].length - clips[b].length);
                float brightnessRatio = ClipMeasures.RmsFrequency(clips[a]) / ClipMeasures.RmsFrequency(clips[b]);
                // Two sounds count as distinct if their lengths differ by 0.02 seconds or their
                // brightness by a factor of about 1.22. The absolute logarithm makes the order
                // irrelevant: 1000 against 1250 Hz gives 0.22 and passes, while 1000 against 1150
                // Hz gives 0.14 and does not.
                bool distinct = lengthGap >= 0.02f || MathF.Abs(MathF.Log(brightnessRatio)) >= 0.2f;
                Assert.True(distinct, clips[a].name + " and " + clips[b].name + " are too alike.");
            }
        }
    }

    /// <summary>Brightness bands by root-mean-square frequency: the thud is low, the tick and click bright.</summary>
    [Theory]
    [InlineData("Sound/Unit_Use", 50f, 300f)]
    [InlineData("Sound/UI_Close", 300f, 1200f)]
    [InlineData("Sound/Unit_Collect", 900f, 3000f)]
    [InlineData("Sound/Prop_Stop", 1500f, 6000f)]
    [InlineData("Sound/Click", 1500f, 6000f)]
    [InlineData("Sound/Prop_Tranfer", 1500f, 4000f)]
    [InlineData("Sound/Win", 500f, 2000f)]
    public void EachSoundSitsInItsRegister(string path, float minHz, float maxHz) =>
        Assert.InRange(ClipMeasures.RmsFrequency(Resources.Load<AudioClip>(path)!), minHz, maxHz);

    /// <summary>Sweeps go the way they are meant to: brighter in the second half when rising.</summary>
    [Theory]
    [InlineData("Sound/Prop_Conner", true)]
    [InlineData("Sound/Prop_Turn", false)]
    [InlineData("Sound/Swipe_None", true)]
    [InlineData("Sound/Exit_Left", true)]
    [InlineData("Sound/Exit_Right", false)]
    [InlineData("Sound/UI_Close", false)]
    public void SweepsRiseOrFallAsDesigned(string path, bool rising)
    {
        var samples = Resources.Load<AudioClip>(path)!.GetData();
        int half = samples.Length / 2;
        // Each half is wrapped in a clip of its own because RmsFrequency takes a clip and needs
        // its sample rate to give a result in hertz.
        float early = ClipMeasures.RmsFrequency(new AudioClip("early", samples[..half], 1, 44100));
        float late = ClipMeasures.RmsFrequency(new AudioClip("late", samples[half..], 1, 44100));

        Assert.Equal(rising, late > early * 1.1f);
        // Both assertions are needed. A sound whose halves differ by less than a tenth meets
        // neither condition, so the first fails it if it should rise and the second if it should
        // fall.
        Assert.Equal(!rising, early > late * 1.1f);
    }

    /// <summary>
    /// Copies the sound pack's paths into a new list and adds the win sound, so the shared list is
    /// not changed.
    /// </summary>
    private static List<string> Paths() => new(GameSounds.SoundPackPaths) { GameSounds.WinPath };

    /// <summary>
    /// Hashes in the order of Paths, so comparing two results matches the sounds one to one.
    /// </summary>
    private static List<string> HashAll()
    {
        var hashes = new List<string>();
        foreach (var path in Paths())
        {
            hashes.Add(ClipMeasures.Hash(Resources.Load<AudioClip>(path)!));
        }

        return hashes;
    }
}
