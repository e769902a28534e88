/*
 * Exercises small developer components: SortTheCube, which orders its children and makes them hop,
 * and SortBySpline, which logs noise values and lays children along a path. It also checks the
 * defaults and copying of two editor records. WithChildren builds a root with children at given
 * places and adds the component under test; stepping the world then runs its start-up and frame
 * work. Results are read from the children's transforms or from the world's log.
 */
using System.Globalization;
using Kx.DefineSymbols;
using Kx.EditorTool;

namespace Isleway.Game.Tests.Extras;

public sealed class DeveloperComponentTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void SortTheCubeOrdersItsChildrenByRowsOfDepthThenLeftToRight()
    {
        var sorter = WithChildren<SortTheCube>(new Vector3(0f, 0f, 1f), new Vector3(2f, 0f, 0f), new Vector3(1f, 0f, 0.1f));

        _world.Step();

        // Depths 0 and 0.1 count as one row, so x decides between those two children; the child at
        // depth 1 comes last although its x is smallest.
        Assert.Equal(["(1, 0, 0.1)", "(2, 0, 0)", "(0, 0, 1)"], sorter.childList.Select(Describe));
        Assert.True(_world.Log.Contains(LogLevel.Info, "@ 0"));
    }

    /// <summary>
    /// The second and third cases differ in depth by only 0.1, so x decides. In the last, two
    /// children share one place and the result is still 1: 0 is kept for a child compared with
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 1f, -1)]
    [InlineData(5f, 0.1f, 0f, 0f, 1)]
    [InlineData(0f, 0.1f, 5f, 0.2f, -1)]
    [InlineData(1f, 0f, 1f, 0f, 1)]
    public void TheComparisonPutsTheNearerRowFirstThenTheLeftOneAndFindsAChildEqualOnlyToItself(float ax, float az, float bx, float bz, int expected)
    {
        var a = new GameObject("A").transform;
        var b = new GameObject("B").transform;
        a.localPosition = new Vector3(ax, 0f, az);
        b.localPosition = new Vector3(bx, 0f, bz);

        Assert.Equal(expected, SortTheCube.CompareChildren(a, b));
        Assert.Equal(0, SortTheCube.CompareChildren(a, a));
    }

    [Fact]
    public void OnTheSpaceKeyTheChildrenHopOneAfterAnotherHalfASecondApart()
    {
        var sorter = WithChildren<SortTheCube>(new Vector3(0f, 0f, 0f), new Vector3(1f, 0f, 0f));
        _world.Step();

        InputFeed.KeyDown(KeyCode.Space);
        _world.Step();
        InputFeed.KeyUp(KeyCode.Space);
        var peaks = new float[2];
        var peakTimes = new float[2];
        for (float t = 0f; t < 2f; t += TestWorld.Frame)
        {
            _world.Step();
            for (int i = 0; i < 2; i++)
            {
                float y = sorter.childList[i].position.Y;
                // The strict comparison keeps the first frame at which the greatest height was
                // reached.
                if (y > peaks[i])
                {
                    peaks[i] = y;
                    peakTimes[i] = t;
                }
            }
        }

        Assert.All(peaks, p => Assert.Equal(1f, p, 3));
        Assert.InRange(peakTimes[0], 0.25f, 0.32f);
        // The second child peaks half a second after the first, give or take 0.02 for frame steps.
        Assert.InRange(peakTimes[1] - peakTimes[0], 0.48f, 0.52f);
        Assert.All(sorter.childList, c => Assert.Equal(0f, c.position.Y, 3));
    }

    [Fact]
    public void SortBySplineLogsTwentyNoiseValuesTakenAtTwentiethsBetween60And180()
    {
        // No children are needed, as only the log is read. Each entry in it must parse as a
        // number, so any other message would fail the test.
        WithChildren<SortBySpline>();

        _world.Step();

        var values = _world.Log.Entries.Select(e => float.Parse(e.Message, CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal(20, values.Length);
        Assert.All(values, v => Assert.InRange(v, 60f, 180f));
        // Entry 7 is sampled at 7/20 = 0.35 on both axes. The comparison is exact, so the logged
        // text must parse back to the same float.
        Assert.Equal(MathToolsNoise(7f / 20f), values[7]);
        // A row of one repeated value would pass the range check, so variety is tested separately.
        Assert.True(values.Distinct().Count() > 10, "the values should change along the row: " + string.Join(", ", values));
    }

    [Fact]
    public void SplitLaysAsManyChildrenAsWholeUnitsOfPathOneUnitApartFacingAlongIt()
    {
        // All eight children start at (9, 9, 9), a place off the path, so any that the layout
        // leaves alone can be recognised.
        var layout = WithChildren<SortBySpline>(Enumerable.Repeat(new Vector3(9f, 9f, 9f), 8).ToArray());
        var path = new GameObject("Path").AddComponent<Spline>();
        path.transform.position = new Vector3(1f, 0f, 2f);
        path.SetControlPoints([Vector3.Zero, new Vector3(5.7f, 0f, 0f)]);
        layout.spline = path;

        layout.Split();

        // The path is 5.7 long, which holds 5 whole units. Children 0 to 4 therefore land at x 1
        // to 5, shifted by the path's own position, and the other three stay put.
        Assert.Equal(5, layout.len);
        for (int k = 0; k < 8; k++)
        {
            var child = layout.transform.GetChild(k);
            var expected = k < 5 ? new Vector3(1f + k, 0f, 2f) : new Vector3(9f, 9f, 9f);
            Assert.True(Vector3.Distance(expected, child.position) < 1e-3f, "child " + k + " at " + child.position);
            if (k < 5)
            {
                Assert.True(Vector3.Distance(Vector3.UnitX, child.forward) < 1e-3f, "child " + k + " faces " + child.forward);
            }
        }
    }

    [Fact]
    public void TheEditorRecordsStartFromTheirDefaults()
    {
        var symbols = new DefineSymbolsData();
        symbols.list.Add(new DefineSymbolsDataNode { status = true, name = "ISLEWAY_DEV", desc = "Developer tools" });
        var copy = (DefineSymbolsData)Object.Instantiate(symbols)!;
        copy.list[0].status = false;

        // Changing the copy's node must not reach the source, so instantiating has to copy the
        // list's nodes and not just the list.
        Assert.True(symbols.list[0].status);
        Assert.Equal("2", new AssetCreatorAttribute().Title);
        // Another instance has already had a node added, so this also shows that the list is not
        // shared between instances.
        Assert.Empty(new DefineSymbolsData().list);
    }

    private static float MathToolsNoise(float at) => KxFramework.Core.MathTools.PerlinNoiseRandom(60f, 180f, at, at);

    private static string Describe(Transform t) =>
        string.Create(CultureInfo.InvariantCulture, $"({t.localPosition.X}, {t.localPosition.Y}, {t.localPosition.Z})");

    private static T WithChildren<T>(params Vector3[] places) where T : Behaviour, new()
    {
        var root = new GameObject("Developer");
        for (int i = 0; i < places.Length; i++)
        {
            var child = new GameObject("Child " + i).transform;
            child.SetParent(root.transform, false);
            child.localPosition = places[i];
        }

        // The component goes on last, so the children are already in place when it first looks for
        // them.
        return root.AddComponent<T>();
    }
}
