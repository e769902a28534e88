/*
 * Checks that Utf8Text turns a string into zero-terminated UTF-8 and keeps the result until
 * another string is asked for.
 */
using System.Text;

namespace Isleway.Raylib.Tests;

public sealed class Utf8TextTests
{
    [Fact]
    public void EncodesNullTerminatedAndOnlyAgainWhenTheStringChanges()
    {
        var cache = new Utf8Text();

        var first = cache.For("Héllo");
        Assert.Equal("Héllo", Encoding.UTF8.GetString(first, 0, Array.IndexOf(first, (byte)0)));

        string same = "Héllo";
        long before = GC.GetAllocatedBytesForCurrentThread();
        cache.For(same);
        cache.For(same);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        var longer = cache.For(new string('x', 100));
        Assert.Equal(100, Array.IndexOf(longer, (byte)0));
        var shorter = cache.For("ab");
        // A shorter string reuses the same array, so earlier results are overwritten and bytes
        // after the terminator may be stale.
        Assert.Same(longer, shorter);
        Assert.Equal(2, Array.IndexOf(shorter, (byte)0));
        // Null reads as an empty string.
        Assert.Equal(0, cache.For(null)[0]);
    }
}
