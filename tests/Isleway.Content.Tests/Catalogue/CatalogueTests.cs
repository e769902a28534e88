/*
 * Checks the character, style and unlock-order catalogues in two ways. Some tests load the
 * registered data through Resources and compare it with the enums, path helpers and prices the
 * game relies on; the others hand broken text straight to the parsers and check that the error
 * names the file and the faulty field. xUnit makes a new instance for each test case, so each one
 * gets its own TestWorld and registration and disposes of that world afterwards.
 */
using Isleway.Content.Catalogue;
using Isleway.Content.Characters;

namespace Isleway.Content.Tests.Catalogue;

public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the world exists by the time the
    /// content is registered.
    /// </summary>
    private readonly TestWorld _world = new();

    public CatalogueTests()
    {
        // The tests that use Resources.Load depend on this registration for their paths.
        GameContent.Register();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EveryCharacterHasARowWithItsModelAndAnIconDrawnFromIt()
    {
        var data = Resources.Load<RoleData>(CatalogueFiles.RoleDataPath)!;

        // The rows are keyed by character type, so a count equal to the number of enum values
        // means that no type is left out.
        Assert.Equal(Enum.GetValues<RoleManType>().Length, data.roleListMan.Count);
        Assert.Equal(Enum.GetValues<RoleGirlType>().Length, data.roleListGirl.Count);
        foreach (var (type, row) in data.roleListMan)
        {
            Assert.Equal(CharacterPrefabs.ManPath(type), row.prefabPath);
            Assert.Equal(HeadIcons.ManPath(type), row.texPath);
        }

        foreach (var (type, row) in data.roleListGirl)
        {
            Assert.Equal(CharacterPrefabs.GirlPath(type), row.prefabPath);
            Assert.Equal(HeadIcons.GirlPath(type), row.texPath);
            Assert.True(row.buy_type is 0 or 1);
            Assert.True(row.price > 0, "every girl is bought or earned: " + type);
        }

        // The Beggar costs nothing and is also absent from the unlock order tested below: he is
        // owned from the start.
        Assert.Equal(0, data.roleListMan[RoleManType.Beggar].price);
        var icon = Resources.Load<Sprite>(data.roleListGirl[RoleGirlType.Queen].texPath)!;
        Assert.Equal((HeadIcons.Size, HeadIcons.Size), (icon.width, icon.height));
        // Guards against an icon of the right size that is blank or nearly so.
        Assert.True(Coverage(icon) > 0.25f, "the icon shows the character");
    }

    [Fact]
    public void SixStylesTheFirstFreeAndTheRestRisingInPrice()
    {
        var styles = Resources.Load<StyleData>(CatalogueFiles.StyleDataPath)!.dataList;

        // The catalogue may hold more styles than the game uses; only the first StyleLen are held
        // to the price rule.
        Assert.True(styles.Length >= GameDefine.StyleLen);
        Assert.Equal(0, styles[0].price);
        for (int i = 1; i < GameDefine.StyleLen; i++)
        {
            // Strictly more, so two neighbouring styles at the same price fail too.
            Assert.True(styles[i].price > styles[i - 1].price, "style " + i + " should cost more than the one before");
            Assert.False(string.IsNullOrEmpty(styles[i].name));
        }
    }

    [Fact]
    public void TheUnlockOrderOffersEveryCharacterNotOwnedAtTheStartOnce()
    {
        var order = Resources.Load<RoleUnlockData>(CatalogueFiles.RoleUnlockDataPath)!.roleUnlockData;
        var offered = order.Select(n => (n.SexId, n.RoleId)).ToHashSet();

        Assert.Equal(17, order.Count);
        // The set drops repeated pairs, so the same count in the list and in the set shows that no
        // character is offered twice.
        Assert.Equal(17, offered.Count);
        Assert.DoesNotContain((1, (int)RoleManType.Beggar), offered);
    }

    /// <summary>
    /// Each text has one intended fault, and the message is the part of the error that must appear.
    /// The cases with a lone Beggar row also lack all other characters, yet expect the complaint
    /// about the row: a row's own fields are checked before missing rows are reported. The last
    /// case has a sound row and so gets as far as the missing Handsome.
    /// </summary>
    public static TheoryData<string, string> BadRoleData => new()
    {
        { "{", "RoleData.json: not readable JSON" },
        { "{ \"roleListGirl\": {} }", "RoleData.json: roleListMan: missing." },
        { Rows("\"Beggar\": { \"prefabPath\": \"p\", \"texPath\": \"t\", \"price\": -5, \"buy_type\": 0 }"), "roleListMan.Beggar.price: expected a whole number of 0 or more, got -5." },
        { Rows("\"Begger\": { \"prefabPath\": \"p\", \"texPath\": \"t\", \"price\": 5, \"buy_type\": 0 }"), "roleListMan.Begger: there is no RoleManType of that name" },
        { Rows("\"Beggar\": { \"prefabPath\": \"\", \"texPath\": \"t\", \"price\": 5, \"buy_type\": 0 }"), "roleListMan.Beggar.prefabPath: expected a text that is not empty" },
        { Rows("\"Beggar\": { \"prefabPath\": \"p\", \"texPath\": \"t\", \"price\": \"5\", \"buy_type\": 0 }"), "roleListMan.Beggar.price: expected a whole number of 0 or more, got \"5\"." },
        { Rows("\"Beggar\": { \"prefabPath\": \"p\", \"texPath\": \"t\", \"price\": 5, \"buy_type\": 0 }"), "roleListMan: there is no row for Handsome" },
    };

    [Theory]
    [MemberData(nameof(BadRoleData))]
    public void ABrokenCharacterCatalogueNamesTheFileAndTheField(string text, string message)
    {
        var error = Assert.Throws<InvalidDataException>(() => RoleDataFile.Parse(text, "RoleData.json"));

        // Contains, not Equal, because the expected texts are fragments of the full message.
        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The second case is short of styles as well as a name, and expects the missing name: entries
    /// are checked before the number of styles.
    /// </summary>
    [Theory]
    [InlineData("{ \"dataList\": [ { \"name\": \"A\", \"price\": 0, \"buy_type\": 0 } ] }", "dataList: has 1 styles; the style shop shows 6.")]
    [InlineData("{ \"dataList\": [ { \"price\": 0, \"buy_type\": 0 } ] }", "dataList[0].name: missing.")]
    [InlineData("{ \"dataList\": {} }", "dataList: expected a list, got {}.")]
    public void ABrokenStyleCatalogueNamesTheField(string text, string message)
    {
        var error = Assert.Throws<InvalidDataException>(() => StyleDataFile.Parse(text, "StyleData.json"));

        Assert.Equal("StyleData.json: " + message, error.Message);
    }

    /// <summary>
    /// The entries are placed inside the list brackets, so the third case makes a list of two. Its
    /// second entry repeats the pair 0/3 and is reported under index 1.
    /// </summary>
    [Theory]
    [InlineData("{ \"SexId\": 2, \"RoleId\": 0 }", "roleUnlockData[0].SexId: expected a whole number from 0 to 1, got 2.")]
    [InlineData("{ \"SexId\": 0, \"RoleId\": 9 }", "roleUnlockData[0].RoleId: expected a whole number from 0 to 8, got 9.")]
    [InlineData("{ \"SexId\": 0, \"RoleId\": 3 }, { \"SexId\": 0, \"RoleId\": 3 }", "roleUnlockData[1]: the character 0/3 is already in the list.")]
    public void ABrokenUnlockOrderNamesTheEntry(string entries, string message)
    {
        var error = Assert.Throws<InvalidDataException>(() => RoleUnlockDataFile.Parse("{ \"roleUnlockData\": [ " + entries + " ] }", "RoleUnlockData.json"));

        Assert.Equal("RoleUnlockData.json: " + message, error.Message);
    }

    [Fact]
    public void AnEmptyUnlockOrderIsAllowed() =>
        Assert.Empty(RoleUnlockDataFile.Parse("{ \"roleUnlockData\": [] }", "RoleUnlockData.json").roleUnlockData);

    /// <summary>
    /// Wraps the men's rows in a whole document with an empty girls' list. The text is inserted as
    /// it stands, so callers supply valid JSON for the rows.
    /// </summary>
    private static string Rows(string men) => "{ \"roleListMan\": { " + men + " }, \"roleListGirl\": {} }";

    /// <summary>
    /// The share of pixels, from 0 to 1, whose alpha is above 128.
    /// </summary>
    private static float Coverage(Sprite sprite)
    {
        var pixels = sprite.GetPixels();
        int covered = 0;
        // Each pixel takes four values with alpha last, so the alphas are at 3, 7, 11 and so on.
        for (int i = 3; i < pixels.Length; i += 4)
        {
            covered += pixels[i] > 128 ? 1 : 0;
        }

        // The cast keeps the fraction; whole-number division would give 0 for anything short of
        // full cover.
        return covered / (float)(sprite.width * sprite.height);
    }
}
