/*
 * Checks what Object.Instantiate makes of each kind of asset: a new object with equal values whose
 * later changes leave the source alone. The copy tests share a pattern: build a source, copy it,
 * pass both to AssertNewIdentity, then compare values. Where the asset can change, they edit the
 * copy and read the source again. Prefabs differ, since copying one yields a GameObject tree, and
 * a null or destroyed source yields null and a logged error. The private types at the end give the
 * data asset test its mix of collections, records and references.
 */
using Isleway.Engine.Tests.UI;

namespace Isleway.Engine.Tests.Assets;

public sealed class AssetCopyTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// These strings select the arm in OtherAssetsCopyToTheirOwnKindWithTheSameValues, where
    /// "render texture" is the default arm. A kind added here without its own arm would quietly
    /// test a render texture again.
    /// </summary>
    public static TheoryData<string> UnchangingKinds => new() { "text", "audio clip", "font", "render texture" };

    [Fact]
    public void AMaterialCopyHasTheSameValuesAndChangesAlone()
    {
        var texture = new Sprite("tex", 1, 1, new byte[4]);
        var original = new Material("Wood", Color.red) { mainTexture = texture };
        original.SetFloat("_Gloss", 0.5f);
        original.SetColor("_Rim", Color.blue);
        original.SetVector("_Wind", new Vector4(1, 2, 3, 4));

        var copy = Object.Instantiate(original)!;
        AssertNewIdentity(original, copy);
        Assert.Equal((Color.red, 0.5f, Color.blue, new Vector4(1, 2, 3, 4)), (copy.color, copy.GetFloat("_Gloss"), copy.GetColor("_Rim"), copy.GetVector("_Wind")));
        // The texture is an asset of its own, so the copy refers to the same one instead of
        // duplicating it.
        Assert.Same(texture, copy.mainTexture);

        // Every value is overwritten on the copy before the source is read, so a property table
        // shared by the two would show up here.
        copy.color = Color.green;
        copy.SetFloat("_Gloss", 1f);
        copy.SetColor("_Rim", Color.white);
        copy.SetVector("_Wind", Vector4.Zero);
        Assert.Equal((Color.red, 0.5f, Color.blue, new Vector4(1, 2, 3, 4)), (original.color, original.GetFloat("_Gloss"), original.GetColor("_Rim"), original.GetVector("_Wind")));
    }

    [Fact]
    public void ASpriteCopyHasItsOwnPixels()
    {
        // One by two pixels at four bytes each makes the eight bytes given.
        var original = new Sprite("icon", 1, 2, [1, 2, 3, 4, 5, 6, 7, 8]) { border = new Vector4(1, 0, 1, 0) };

        var copy = Object.Instantiate(original)!;
        AssertNewIdentity(original, copy);
        Assert.Equal((1, 2, new Vector4(1, 0, 1, 0)), (copy.width, copy.height, copy.border));
        Assert.Equal(original.GetPixels().ToArray(), copy.GetPixels().ToArray());

        copy.SetPixels(new byte[8]);
        Assert.Equal(new byte[] { 1, 2, 3, 4, 5, 6, 7, 8 }, original.GetPixels().ToArray());
    }

    [Fact]
    public void ADataAssetCopyOwnsItsCollectionsAndRecordsButSharesAssetReferences()
    {
        var icon = new Sprite("icon", 1, 1, new byte[4]);
        var original = new Catalogue { name = "Roles", Count = 2 };
        original.Prices[1] = 50;
        original.Roles.Add(new Role { Name = "Isla", Icon = icon, Tags = ["brave"] });
        original.Roles.Add(original.Roles[0]);
        original.Lookup["isla"] = original.Roles[0];
        original.Slot = new Slot { Keys = [7] };
        original.Self = original.Roles[0];
        // The record now points at itself, so a copier must remember which records it has already
        // copied or it would never finish.
        original.Roles[0].Owner = original.Roles[0];

        var copy = Object.Instantiate(original)!;
        AssertNewIdentity(original, copy);
        Assert.Equal((2, 50, "Isla", "brave", 7), (copy.Count, copy.Prices[1], copy.Roles[0].Name, copy.Roles[0].Tags[0], copy.Slot.Keys[0]));
        Assert.Same(icon, copy.Roles[0].Icon);

        // One record reached four ways is still one record in the copy, and the copy's own.
        Role role = copy.Roles[0];
        Assert.NotSame(original.Roles[0], role);
        Assert.Same(role, copy.Roles[1]);
        // The key was stored as "isla", so this upper-case lookup works only if the copied
        // dictionary kept its case-insensitive comparer.
        Assert.Same(role, copy.Lookup["ISLA"]);
        Assert.Same(role, copy.Self);
        Assert.Same(role, role.Owner);

        // Each edit goes through a different container: array, record, nested array, list,
        // dictionary and the array inside the struct. Any one still shared would change the
        // matching number or text in the final comparison.
        copy.Prices[1] = 0;
        role.Name = "Kai";
        role.Tags[0] = "calm";
        copy.Roles.Clear();
        copy.Lookup.Clear();
        copy.Slot.Keys[0] = 0;
        Assert.Equal((50, "Isla", "brave", 2, 1, 7), (original.Prices[1], original.Roles[0].Name, original.Roles[0].Tags[0], original.Roles.Count, original.Lookup.Count, original.Slot.Keys[0]));
    }

    [Fact]
    public void AnAnimationClipCopyHasTheSameTracksAndEventsAndChangesAlone()
    {
        var original = new AnimationClip("Jump", 1f, WrapMode.Loop);
        original.Track("Body").AddPositionKey(0f, Vector3.Zero).AddPositionKey(1f, Vector3.UnitY).AddScaleKey(0.5f, Vector3.One);
        original.AddEvent(new AnimationEvent(0.5f, "OnLand"));

        var copy = Object.Instantiate(original)!;
        AssertNewIdentity(original, copy);
        Assert.Equal((1f, WrapMode.Loop, 1, "Body", 2, 1, "OnLand"), (copy.length, copy.wrapMode, copy.trackCount, copy.GetTrack(0).path, copy.GetTrack(0).positionKeyCount, copy.GetTrack(0).scaleKeyCount, copy.GetEvent(0).functionName));
        // Half-way between the keys at height 0 and 1 the sampled height is 0.5, which shows that
        // the copied keys still interpolate and are not merely counted.
        Assert.Equal(new Vector3(0, 0.5f, 0), copy.GetTrack(0).SamplePosition(0.5f));

        // A key added to an existing track tests the key lists, and a new track tests the track
        // list. Had the key list been shared, the source would now count 3 position keys.
        copy.Track("Body").AddPositionKey(0.5f, Vector3.UnitX);
        copy.Track("Arm");
        copy.ClearEvents();
        Assert.Equal((1, 2, 1), (original.trackCount, original.GetTrack(0).positionKeyCount, original.eventCount));
    }

    [Theory]
    [MemberData(nameof(UnchangingKinds))]
    public void OtherAssetsCopyToTheirOwnKindWithTheSameValues(string kind)
    {
        Object original = kind switch
        {
            "text" => new TextAsset("Level001", "grid"),
            "audio clip" => new AudioClip("Pop", new float[] { 0.5f, -0.5f }, 2, 22050),
            "font" => Ui.LoadFont(),
            _ => new RenderTexture("Preview", 64, 32),
        };

        Object copy = Object.Instantiate(original)!;

        AssertNewIdentity(original, copy);
        Assert.Equal(Describe(original), Describe(copy));
        _world.AssertNoErrors();
    }

    [Fact]
    public void APrefabCopyIsANewObjectTree()
    {
        Object prefab = new Prefab("Panel", () => new GameObject("Panel"));
        var parent = new GameObject("Canvas");

        // The variable is typed Object, so the exact type check proves that the result is the
        // built GameObject and not another Prefab.
        var first = Assert.IsType<GameObject>(Object.Instantiate(prefab, parent.transform));
        var second = Assert.IsType<GameObject>(Object.Instantiate(prefab));

        Assert.NotSame(first, second);
        Assert.Same(parent.transform, first.transform.parent);
        Assert.Null(second.transform.parent);
    }

    [Fact]
    public void NothingOrADestroyedAssetGivesNullAndIsReported()
    {
        var material = new Material("Gone", Color.white);
        // Destroying the material leaves the C# reference non-null, so Instantiate has to
        // recognise a dead object as well as a real null. The two calls account for the two
        // errors.
        Object.DestroyImmediate(material);

        Assert.Null(Object.Instantiate(material));
        Assert.Null(Object.Instantiate((Object?)null));
        Assert.Equal(2, _world.Log.Count(LogLevel.Error));
        Assert.True(_world.Log.Contains(LogLevel.Error, "nothing to copy"));
    }

    /// <summary>
    /// IsType demands the exact runtime type, not a base class. Assert.True relies on the
    /// conversion of Object to bool, which tells whether the copy is alive.
    /// </summary>
    private static void AssertNewIdentity(Object original, Object copy)
    {
        Assert.NotSame(original, copy);
        Assert.IsType(original.GetType(), copy);
        Assert.NotEqual(original.GetInstanceID(), copy.GetInstanceID());
        Assert.True(copy);
        Assert.Equal(original.name, copy.name);
    }

    /// <summary>
    /// Reduces an asset to a string of its values, so that source and copy compare with one Equal.
    /// An unlisted type throws, so a new kind needs an arm here too.
    /// </summary>
    private static string Describe(Object asset) => asset switch
    {
        TextAsset text => text.text,
        AudioClip clip => string.Join(",", clip.GetData().ToArray()) + "/" + clip.channels + "/" + clip.frequency,
        Font font => font.unitsPerEm + "/" + font.glyphCount + "/" + font.GetCharacterAdvance('A', 40),
        RenderTexture texture => texture.width + "x" + texture.height,
        _ => throw new ArgumentOutOfRangeException(nameof(asset)),
    };

    private sealed class Catalogue : DataAsset
    {
        public readonly int[] Prices = new int[3];

        public readonly List<Role> Roles = new();

        public readonly Dictionary<string, Role> Lookup = new(StringComparer.OrdinalIgnoreCase);

        public int Count { get; set; }

        public Slot Slot { get; set; }

        public Role? Self { get; set; }
    }

    private sealed class Role
    {
        public string Name { get; set; } = string.Empty;

        public Sprite? Icon { get; set; }

        public string[] Tags { get; set; } = [];

        public Role? Owner { get; set; }
    }

    /// <summary>
    /// Assigning a struct copies only the reference to its array, so Keys stays shared unless the
    /// copier looks inside the struct.
    /// </summary>
    private struct Slot
    {
        public int[] Keys { get; set; }
    }
}
