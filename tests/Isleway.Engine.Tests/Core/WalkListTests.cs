/*
 * Checks that a WalkList can be changed while it is being walked without items being repeated or
 * wrongly skipped. The first test makes one change when the walk reaches "b" and compares the
 * visited items as a joined string. The second runs a walk inside another over the same list.
 * Walks are held in using statements, so they are closed when their block ends.
 */
namespace Isleway.Engine.Tests.Core;

public sealed class WalkListTests
{
    [Theory]
    // change made when the walk reaches "b": what the walk visits
    [InlineData("remove-ahead", false, "a,b,d")]
    [InlineData("remove-self", false, "a,b,c,d")]
    [InlineData("remove-behind", false, "a,b,c,d")]
    [InlineData("add", false, "a,b,c,d")]
    [InlineData("add", true, "a,b,c,d,e")]
    [InlineData("insert-front", false, "a,b,c,d")]
    public void WalkToleratesChanges(string change, bool includeAdded, string expected)
    {
        var list = new WalkList<string>();
        foreach (var s in new[] { "a", "b", "c", "d" })
        {
            list.Add(s);
        }

        var seen = new List<string>();
        using (var walk = list.Walk(includeAdded))
        {
            while (walk.TryNext(out var item))
            {
                seen.Add(item);
                if (item != "b")
                {
                    continue;
                }

                // Only "c" is lost when removed, since it had not been reached. Removing "a" or
                // "b", or putting "z" in front, shifts the later items, and the walk must adjust
                // its place or it would skip "c" or visit "b" again.
                switch (change)
                {
                    case "remove-ahead": list.Remove("c"); break;
                    case "remove-self": list.Remove("b"); break;
                    case "remove-behind": list.Remove("a"); break;
                    case "add": list.Add("e"); break;
                    case "insert-front": list.Insert(0, "z"); break;
                }
            }
        }

        Assert.Equal(expected, string.Join(",", seen));
    }

    [Fact]
    public void NestedWalksKeepTheirOwnPlace()
    {
        var list = new WalkList<string>();
        list.Add("a");
        list.Add("b");
        list.Add("c");
        var seen = new List<string>();

        using (var outerWalk = list.Walk())
        {
            while (outerWalk.TryNext(out var outer))
            {
                if (outer == "a")
                {
                    using var innerWalk = list.Walk();
                    while (innerWalk.TryNext(out var inner))
                    {
                        seen.Add("inner:" + inner);
                        if (inner == "b")
                        {
                            // The outer walk is standing on "a" when it is removed. Its own item
                            // is still recorded, and it must then go on to "b", not past it.
                            list.Remove("a");
                        }
                    }
                }

                seen.Add(outer);
            }
        }

        Assert.Equal(new[] { "inner:a", "inner:b", "inner:c", "a", "b", "c" }, seen);
    }
}
