/*
 * Pins the byte format of saved preferences in both directions against a fixed file, then checks
 * that damaged input is refused with a reason and no exception.
 */
using System.Text;

namespace Isleway.Engine.Tests.Storage;

public sealed class PreferencesCodecTests
{
    // A version-1 file as shipped builds write it. Saves already on players' disks must keep loading,
    // so a change that breaks this test needs a new version number, not an edit here.
    private const string KnownFile =
        "ISLEWAYPREFS 1 51 940219bdfa6b722be8b8c74e815e04d900653a4a30b87563b24e87b7e0088734\n"
        + "i\tLevel\t-3\nf\tMusic\t3f000000\ns\tName\tIsla\\n島\\u0007\n";

    /// <summary>
    /// The text holds a line break, a non-ASCII character and a control character to exercise
    /// escaping; 0.5 appears in the file as its bits, 3f000000.
    /// </summary>
    private static Dictionary<string, PreferenceValue> KnownValues() => new(StringComparer.Ordinal)
    {
        ["Name"] = PreferenceValue.Of("Isla\n島\u0007"),
        ["Level"] = PreferenceValue.Of(-3),
        ["Music"] = PreferenceValue.Of(0.5f),
    };

    [Fact]
    public void EncodesAndDecodesTheKnownVersionOneFile()
    {
        byte[] known = Encoding.UTF8.GetBytes(KnownFile);
        // The values are added in another order than the file lists them, so equality also shows
        // that insertion order does not matter.
        Assert.Equal(KnownFile, Encoding.UTF8.GetString(PreferencesCodec.Encode(KnownValues())));

        Assert.True(PreferencesCodec.TryDecode(known, out var values, out string reason), reason);
        Assert.Equal(3, values.Count);
        Assert.Equal("Isla\n島\u0007", values["Name"].Text);
        Assert.Equal(-3, values["Level"].Int);
        Assert.Equal(0.5f, values["Music"].Float);
    }

    [Fact]
    public void RejectsEveryCutAndEveryChangedByteWithoutThrowing()
    {
        byte[] good = PreferencesCodec.Encode(KnownValues());
        // Stops one short of the full length, since the uncut file is valid.
        for (int length = 0; length < good.Length; length++)
        {
            Assert.False(PreferencesCodec.TryDecode(good[..length], out _, out string reason), "cut at " + length);
            Assert.NotEmpty(reason);
        }

        for (int i = 0; i < good.Length; i++)
        {
            byte[] damaged = (byte[])good.Clone();
            // Flipping a bit guarantees a different byte. On a hex letter it changes just the
            // case, so the checksum must match in case as well.
            damaged[i] ^= 0x20;
            Assert.False(PreferencesCodec.TryDecode(damaged, out _, out string reason), "byte " + i + " changed");
            Assert.NotEmpty(reason);
        }
    }
}
