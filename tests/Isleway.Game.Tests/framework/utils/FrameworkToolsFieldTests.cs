/*
 * Exercises the reflection side of FrameworkTools: reading a field by name, copying fields between
 * classes that share names, and deep copying an object graph, plus a few queries about the running
 * process. The nested record classes at the end are shaped for these cases, so their field names,
 * types and declaration order are part of what is tested. xUnit builds a new instance for each
 * test, so each one gets its own TestWorld and disposes it afterwards.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

public sealed class FrameworkToolsFieldTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AFieldIsReadByItsExactNameFromTheRunTimeClass()
    {
        // Held as object, so level (inherited) and extra (declared on the derived class) can only
        // be found through the run-time type.
        object record = new DerivedRecord { level = 3, ratio = 0.5f, title = "isle", extra = 9 };

        Assert.Equal(3, FrameworkTools.GetClassValueByNameInt(record, "level"));
        Assert.Equal(0.5f, FrameworkTools.GetClassValueByNameFloat(record, "ratio"));
        Assert.Equal("isle", FrameworkTools.GetClassValueByNameString(record, "title"));
        Assert.Equal(9, FrameworkTools.GetClassValueByName<int>(record, "extra"));

        // The lookup is case sensitive: "Level" does not match level. A name that is found but
        // holds another type fails differently, with an invalid cast.
        var missing = Assert.Throws<MissingFieldException>(() => FrameworkTools.GetClassValueByName<int>(record, "Level"));
        Assert.Contains("Level", missing.Message, StringComparison.Ordinal);
        Assert.Throws<InvalidCastException>(() => FrameworkTools.GetClassValueByName<int>(record, "title"));
    }

    [Fact]
    public void MapperCopiesTheFieldsBothClassesShareByName()
    {
        var source = new DerivedRecord { level = 4, ratio = 2f, title = "a", extra = 1 };

        // The source is passed as Record, yet extra is copied too, so the fields come from the
        // run-time type. The unmatched field unrelated keeps its initial -1.
        var mapped = FrameworkTools.Mapper<OtherRecord, Record>(source);
        Assert.Equal((4, "a", 1), (mapped.level, mapped.title, mapped.extra));
        Assert.Equal(-1L, mapped.unrelated);

        var target = new OtherRecord();
        Assert.Same(target, FrameworkTools.MapperToModel(target, source));
        Assert.Equal((4, "a", 1), (target.level, target.title, target.extra));

        var copy = FrameworkTools.Mapper(new Record { level = 8, title = "b" });
        Assert.Equal((8, "b"), (copy.level, copy.title));
    }

    [Fact]
    public void AFieldThatCannotTakeTheValueStopsTheCopyAfterTheFieldsBeforeIt()
    {
        var target = new ClashingRecord();

        // Both classes declare level, ratio, title in that order. The float cannot go into the
        // string ratio, so level is already 5 and title is never reached; nothing is rolled back.
        Assert.Throws<ArgumentException>(() => FrameworkTools.MapperToModel(target, new Record { level = 5, ratio = 1f, title = "t" }));
        Assert.Equal(5, target.level);
        Assert.Null(target.title);
    }

    [Fact]
    public void ADeepCopySharesNothingWithTheOriginalAndKeepsItsShape()
    {
        // One record listed twice and a graph that points to itself: the copy must track
        // references, or it would duplicate the record and never finish the loop.
        var shared = new Record { level = 1, title = "shared" };
        var original = new Graph { name = "g", values = [1, 2], ratio = float.NaN };
        original.items.Add(shared);
        original.items.Add(shared);
        original.self = original;

        var copy = FrameworkTools.DeepCopyByBinary(original)!;

        Assert.NotSame(original, copy);
        Assert.Equal("g", copy.name);
        Assert.Equal(new[] { 1, 2 }, copy.values);
        Assert.NotSame(original.values, copy.values);
        Assert.True(float.IsNaN(copy.ratio));
        Assert.Equal("shared", copy.items[0].title);
        Assert.NotSame(shared, copy.items[0]);
        Assert.Same(copy.items[0], copy.items[1]);
        Assert.Same(copy, copy.self);
        Assert.Null(FrameworkTools.DeepCopyByBinary<Graph>(null!));
    }

    [Fact]
    public void ADeepCopyOfADerivedObjectKeepsItsRunTimeType()
    {
        Record original = new DerivedRecord { level = 2, extra = 6 };

        var copy = Assert.IsType<DerivedRecord>(FrameworkTools.DeepCopyByBinary(original));
        Assert.Equal((2, 6), (copy.level, copy.extra));
    }

    [Fact]
    public void TheShippedDataFolderIsStreamingAssetsOnWindowsAndAbsentOnOtherDesktops()
    {
        // The base directory may end in a separator, and the expected path adds its own slash.
        string folder = AppContext.BaseDirectory.TrimEnd('/', '\\');

        Assert.Equal(OperatingSystem.IsWindows() ? folder + "/StreamingAssets/" : string.Empty, FrameworkTools.GetCurrentDataPath());
        Assert.Equal(OperatingSystem.IsWindows() ? "file://" + folder + "/StreamingAssets/" : string.Empty, FrameworkTools.GetCurrentDataPathInWebRequset());
        Assert.InRange(FrameworkTools.GetProcessUsedMemory(), 1.0, 1024.0 * 1024.0);
    }

    public class Record
    {
        public int level;
        public float ratio;
        public string? title;
    }

    public sealed class DerivedRecord : Record
    {
        public int extra;
    }

    /// <summary>
    /// Declares title before level, unlike Record, so a copy by position instead of by name would
    /// fail.
    /// </summary>
    public sealed class OtherRecord
    {
        public string? title;
        public int level;
        public int extra;
        public long unrelated = -1;
    }

    public sealed class ClashingRecord
    {
        public int level;
        public string? ratio;
        public string? title;
    }

    public sealed class Graph
    {
        public string? name;
        public int[] values = [];
        public float ratio;
        public List<Record> items = new();
        public Graph? self;
    }
}
