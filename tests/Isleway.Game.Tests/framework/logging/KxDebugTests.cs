/*
 * Checks the logging facade: the channel a message goes to, the format of its line and the errors
 * raised before set-up. In development mode each level goes out on the Info channel, told apart by
 * tag and colour; otherwise Info is dropped, and warnings and errors use their own channels in
 * white. Set-up has an order: the framework root must exist before KxDebug.Init, and Init must run
 * before the first message.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class KxDebugTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The columns are the mode, the method to call, the expected channel and the exact line. A
    /// null channel means that no entry may appear, and the line is then not looked at.
    /// </summary>
    public static TheoryData<bool, string, LogLevel?, string> Lines => new()
    {
        { true, "Info", LogLevel.Info, "<color=#00ff00>[Info] : hello</color>" },
        { true, "Warnning", LogLevel.Info, "<color=#ffff00>[Warning] : hello</color>" },
        { true, "Error", LogLevel.Info, "<color=#ff0000>[Error] : hello</color>" },
        { false, "Info", null, "" },
        { false, "Warnning", LogLevel.Warning, "<color=#ffffff>[Warning] : hello</color>" },
        { false, "Error", LogLevel.Error, "<color=#ffffff>[Error] : hello</color>" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void EachLevelGoesToTheLoggersChannelInItsColour(bool isDev, string level, LogLevel? channel, string line)
    {
        FrameworkRoot.StartWithLogging(isDev);

        Write(level, "hello");

        if (channel is null)
        {
            Assert.Empty(_world.Log.Entries);
        }
        else
        {
            Assert.Equal(new LogEntry(channel.Value, line), Assert.Single(_world.Log.Entries));
        }
    }

    [Fact]
    public void AbsentMessageStillGivesALineAndNumbersAreInvariant()
    {
        FrameworkRoot.StartWithLogging();
        using var culture = new CommaDecimalCulture();

        KxDebug.Error(null);
        KxDebug.Info(-1.5f);

        Assert.Equal("<color=#ff0000>[Error] : </color>", _world.Log.Entries[0].Message);
        Assert.Equal("<color=#00ff00>[Info] : -1.5</color>", _world.Log.Entries[1].Message);
    }

    [Fact]
    public void UsingTheFacadeBeforeItsSetUpIsAClearError()
    {
        // StartWithLogging has not run here, so the root is absent as well; each error names the
        // step that is missing.
        var beforeInit = Assert.Throws<InvalidOperationException>(() => KxDebug.Info("x"));
        var withoutRoot = Assert.Throws<InvalidOperationException>(KxDebug.Init);

        Assert.Contains("KxDebug.Init()", beforeInit.Message, StringComparison.Ordinal);
        Assert.Contains("FrameworkMain.instance", withoutRoot.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// An unknown name falls through to Error, so a mistyped row would exercise the wrong level.
    /// </summary>
    private static void Write(string level, string message)
    {
        switch (level)
        {
            case "Info":
                KxDebug.Info(message);
                break;
            case "Warnning":
                KxDebug.Warnning(message);
                break;
            default:
                KxDebug.Error(message);
                break;
        }
    }
}
