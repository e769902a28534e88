/*
 * Checks which loader a level gets from the chosen style, a style on trial and the level number,
 * and what that loader delivers. A test sets the GameDefine fields or the "StyleTry" entry first,
 * because Dress reads them, and then compares the loader's type, the ordered paths in Delivered
 * and the "Mat" and "Part_n" entries of the Default group. The colour scheme rule is also tested
 * on its own through SceneColorRule.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Level;

/// <summary>Which loader dresses a level, what it loads, and what it leaves in the Default group for the level.</summary>
public sealed class SceneDressingTests : IDisposable
{
    private readonly DressingRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Each row is level, colour id before, colour id after and the expected paths in order. The
    /// set's number is the colour id plus one: level 3 moves the colour to 1 and loads CC2, while
    /// level 17 keeps 5 and loads CC6.
    /// </summary>
    public static TheoryData<int, int, int, string[]> FirstStyleLevels => new()
    {
        // The first start: level 0 wears the first style's own look, with no material set.
        { 0, 1, 0, ["SceneStyle/S1_BG"] },
        { 3, 0, 1, ["SceneStyle/S1_BG", "Mat/Scene01/MatContainer_CC2"] },
        { 17, 5, 5, ["SceneStyle/S1_BG", "Mat/Scene01/MatContainer_CC6"] },
        { 19, 1, 1, ["SceneStyle/S1_BG", "Mat/Scene01/MatContainer_CC2"] },
    };

    [Theory]
    [MemberData(nameof(FirstStyleLevels))]
    public void TheFirstStyleLoadsItsBackgroundAndTheColourSchemesMaterialSet(int level, int colorBefore, int color, string[] paths)
    {
        GameDefine.level = level;
        GameDefine.ColorId = colorBefore;

        var loader = _rig.Dress();

        Assert.IsType<SceneLoaderNormal>(loader);
        Assert.Equal(color, GameDefine.ColorId);
        Assert.Equal(paths, _rig.Delivered);
        // A row with a single path expects no material set, so "Mat" must be missing rather than
        // left empty.
        if (paths.Length == 1)
        {
            Assert.Null(_rig.Default.GetObject("Mat", null));
        }
        else
        {
            Assert.Equal(paths[1] + "#Water", _rig.Mat!.materials[0]!.name);
            Assert.Same(_rig.Mat, ((SceneLoaderNormal)loader).matContainer);
        }

        // Ground pieces belong to the other loader, so this one must leave no "Part_0" behind.
        Assert.Null(_rig.Default.GetObject("Part_0", null));
        Assert.Equal(1, ResManager.instance!.frameLoadNum);
    }

    [Fact]
    public void AnotherStyleLoadsItsMaterialSetBackgroundAndThreeGroundPiecesInOrder()
    {
        // Asset names count from one and ids from zero, so style 3 loads the S4 assets.
        GameDefine.StyleId = 3;

        var loader = Assert.IsType<SceneLoaderOther>(_rig.Dress());

        Assert.Equal(3, loader.StyleId);
        string[] paths = ["Mat/Scene02/MatContainer_S4", "SceneStyle/S4_BG", "SceneStyle/S4_Ground_1", "SceneStyle/S4_Ground_2", "SceneStyle/S4_Ground_3"];
        Assert.Equal(paths, _rig.Delivered);
        Assert.Equal(paths, new[] { loader.matPath, loader.waterPath, loader.partPath_0, loader.partPath_1, loader.partPath_2 });
        Assert.Equal("Mat/Scene02/MatContainer_S4#Block", _rig.Mat!.materials[5]!.name);
        for (int piece = 0; piece < 3; piece++)
        {
            // The entry index starts at 0 and the asset number at 1: "Part_0" holds S4_Ground_1.
            var part = Assert.IsType<GameObject>(_rig.Default.GetObject("Part_" + piece, null));
            Assert.Equal("SceneStyle/S4_Ground_" + (piece + 1), part.name);
            Assert.True(part.activeInHierarchy);
        }
    }

    /// <summary>A try lasts one level: the level after it is dressed in the chosen style again.</summary>
    [Fact]
    public void AStyleTriedWhileTheFirstIsChosenDressesOneLevelOnly()
    {
        GameDefine.level = 4;
        _rig.Default.SetInt("StyleTry", 2);

        var tried = Assert.IsType<SceneLoaderOther>(_rig.Dress());

        Assert.Equal(2, tried.StyleId);
        Assert.Equal("SceneStyle/S3_BG", _rig.Delivered[1]);
        // Reading the fallback of -1 shows that dressing the level used up the try.
        Assert.Equal(-1, _rig.Default.GetInt("StyleTry", -1));

        GameDefine.level = 5;
        Assert.IsType<SceneLoaderNormal>(_rig.Dress());
        // Delivered keeps growing across both calls. The tried style delivered five paths, at 0 to
        // 4, so the second level's first path is at 5.
        Assert.Equal("SceneStyle/S1_BG", _rig.Delivered[5]);
    }

    [Fact]
    public void TryingTheFirstStyleWhileAnotherIsChosenUsesTheFirstStylesLoader()
    {
        GameDefine.StyleId = 4;
        // Zero is a real try of the first style, not the absence of one, and it has to win over
        // the chosen style 4 without replacing it.
        _rig.Default.SetInt("StyleTry", 0);

        Assert.IsType<SceneLoaderNormal>(_rig.Dress());

        Assert.Equal("SceneStyle/S1_BG", _rig.Delivered[0]);
        Assert.Equal(-1, _rig.Default.GetInt("StyleTry", -1));
        Assert.Equal(4, GameDefine.StyleId);
    }

    /// <summary>A style with no dressing (a stale stored id) finishes loading and leaves the level in its authored look.</summary>
    [Fact]
    public void MissingDressingStillFinishesAndLeavesNothingForTheLevel()
    {
        GameDefine.StyleId = 7;

        var loader = Assert.IsType<SceneLoaderOther>(_rig.Dress());

        // All five paths are still reported although none gives an object, which is what lets the
        // load reach its end.
        Assert.Equal(5, _rig.Delivered.Count);
        Assert.Null(loader.matContainer);
        Assert.Null(_rig.Default.GetObject("Mat", null));
        Assert.Null(_rig.Default.GetObject("Part_2", null));
    }

    /// <summary>A loader that ended with its scene no longer takes deliveries for the next level.</summary>
    [Fact]
    public void ALoaderStopsListeningWhenItsSceneEnds()
    {
        GameDefine.StyleId = 1;
        var loader = (SceneLoaderOther)SceneLoader.AddFor(new GameObject("Game Res Loader"));
        loader.Load(() => { });
        // Destroyed before any frame has run since Load, so the frames that follow would bring the
        // deliveries to a loader that is gone.
        Object.DestroyImmediate(loader.gameObject);

        _rig.World.Frames(20);

        Assert.Null(_rig.Default.GetObject("Mat", null));
        Assert.Null(_rig.Default.GetObject("Part_0", null));
    }

    /// <summary>
    /// Only a level divisible by three sets the colour, to level / 3 modulo 6; the others keep the
    /// colour they had. Level 15 gives 5, level 18 gives 6 % 6 = 0 and level 21 gives 7 % 6 = 1,
    /// while level 2 keeps its 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(2, 4, 4)]
    [InlineData(3, 0, 1)]
    [InlineData(6, 1, 2)]
    [InlineData(15, 4, 5)]
    [InlineData(18, 5, 0)]
    [InlineData(19, 1, 1)]
    [InlineData(21, 1, 1)]
    [InlineData(36, 3, 0)]
    public void TheColourSchemeChangesEveryThirdLevelAndCyclesEveryEighteen(int level, int colorBefore, int color)
    {
        Assert.Equal(color, SceneColorRule.ColorIdFor(level, colorBefore));
    }
}
