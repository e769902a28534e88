/*
 * Checks how the SDK settings are put together from the shipped file and an optional user file in
 * the test world's config folder. The user file replaces single keys, and a bad file or value
 * costs one warning and leaves the shipped values standing. Tests write the user file first and
 * only then read SdkSettings.Current, looking at both the values and the warnings in the world's
 * log. Where a test needs other paths, it calls SdkSettingsFile.Read directly.
 */
using Kx.Sdk.Helper;

namespace Isleway.Game.Tests.Services;

public sealed class SdkSettingsFileTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    private string UserFile => Path.Combine(_world.ConfigFolder, SdkSettings.FileName);

    [Fact]
    public void TheShippedFileGivesEveryKeyAnObviouslyFakeWellFormedValue()
    {
        var settings = SdkSettings.Current;

        Assert.Equal(AdvertAdapterKind.Mediation, settings.AdvertAdapter);
        Assert.StartsWith("FAKE", settings.MediationSdkKey, StringComparison.Ordinal);
        Assert.Equal(86, settings.MediationSdkKey.Length);
        Assert.Equal(["fa4e000000000001", "fa4e000000000002", "fa4e000000000003"], [settings.InterstitialAdUnitId, settings.RewardedAdUnitId, settings.BannerAdUnitId]);
        Assert.StartsWith("FAKE", settings.MediumRectangleAdUnitId, StringComparison.Ordinal);
        Assert.Equal("LocalMediation", settings.DefaultNetworkName);
        Assert.Equal("FA4E0000000000000000000000000000", settings.MissionsAppKey);
        // No user file is written here, so this also shows that its absence is not worth a
        // warning.
        Assert.Equal(0, _world.Log.Count(LogLevel.Warning));
    }

    [Fact]
    public void TheUsersFileOverridesKeyByKey()
    {
        // The comment and the trailing comma are outside strict JSON; the warning count of zero
        // below shows the reader accepts both.
        WriteUserFile("""
            {
              // The SDK-free adapter, for a build without adverts.
              "advertAdapter": "empty",
              "rewardedAdUnitId": "0123456789abcdef",
            }
            """);

        var settings = SdkSettings.Current;

        Assert.Equal(AdvertAdapterKind.Empty, settings.AdvertAdapter);
        Assert.Equal("0123456789abcdef", settings.RewardedAdUnitId);
        // A key the user file leaves out keeps its shipped value.
        Assert.Equal("fa4e000000000001", settings.InterstitialAdUnitId);
        Assert.Equal(0, _world.Log.Count(LogLevel.Warning));
    }

    /// <summary>
    /// Each row pairs a user file with a part of its warning. Some bad values are quoted and others
    /// given only by length: "max" is quoted, but "max", a line break and "[Error] forged" are
    /// reported as 3 + 1 + 14 = 18 characters, so the value cannot start a log line of its own. Key
    /// names are matched by case, which makes "bannerAdUnitID" unknown.
    /// </summary>
    [Theory]
    [InlineData("{ \"interstitialAdUnitId\": \"0123456789ABCDEF\" }", "\"interstitialAdUnitId\" must be 16 lowercase hexadecimal digits, got \"0123456789ABCDEF\"")]
    [InlineData("{ \"mediationSdkKey\": \"short\" }", "\"mediationSdkKey\" must be 86 characters of the URL-safe base64 alphabet, got a text of 5")]
    [InlineData("{ \"missionsAppKey\": \"fa4e0000000000000000000000000000\" }", "\"missionsAppKey\" must be 32 uppercase hexadecimal digits")]
    [InlineData("{ \"advertAdapter\": \"max\" }", "\"advertAdapter\" must be \"mediation\" or \"empty\", got \"max\"")]
    [InlineData("{ \"bannerAdUnitId\": \"Zk2yJ8s0QxW7pLm4Rt6vNc1BdF9hGj3KaS5eUo0iYq2wEr7TzXn8Mb4Vc6Lp1Hg3Dk5Sa9Fq0Wm2Ey7Ru4Ti6a\" }", "\"bannerAdUnitId\" must be 16 lowercase hexadecimal digits, got a text of 86 characters")]
    [InlineData("{ \"advertAdapter\": \"max\\n[Error] forged\" }", "\"advertAdapter\" must be \"mediation\" or \"empty\", got a text of 18 characters")]
    [InlineData("{ \"defaultNetworkName\": \"\" }", "\"defaultNetworkName\" must be a one-line text of 1 to 64 characters")]
    [InlineData("{ \"bannerAdUnitId\": 12 }", "\"bannerAdUnitId\" must be a text, not Number")]
    [InlineData("{ \"bannerAdUnitID\": \"0123456789abcdef\" }", "has the unknown key \"bannerAdUnitID\"")]
    [InlineData("{ \"bannerAdUnitId\": ", "is not valid JSON")]
    [InlineData("[ \"fa4e000000000001\" ]", "must hold one JSON object of settings, not Array")]
    public void ABadUserFileOrValueIsNamedInAWarningAndTheShippedValuesStay(string json, string warning)
    {
        WriteUserFile(json);

        var settings = SdkSettings.Current;

        // Reading with a user path that does not exist gives the shipped values alone, and
        // comparing the whole settings catches a change to any other key.
        Assert.Equal(SdkSettingsFile.Read(SdkSettings.ShippedPath, Path.Combine(_world.DataFolder, "none.json")), settings);
        // Assert.Single returns the one match, so a second warning for the same file fails the
        // test too.
        var line = Assert.Single(_world.Log.Entries, e => e.Level == LogLevel.Warning);
        Assert.StartsWith("Settings file " + UserFile + " ", line.Message, StringComparison.Ordinal);
        Assert.Contains(warning, line.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("FAKE_sdk_key", line.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void WithoutTheShippedFileTheKeysStayEmptyAndAWarningSaysWhere()
    {
        string missing = Path.Combine(_world.DataFolder, "missing", SdkSettings.FileName);

        // Neither path holds a file, yet only the missing shipped one is looked for in the log;
        // the result equals a fresh SdkSettings, whose adapter is Mediation.
        var settings = SdkSettingsFile.Read(missing, UserFile);

        Assert.Equal(new SdkSettings(), settings);
        Assert.Equal(AdvertAdapterKind.Mediation, settings.AdvertAdapter);
        Assert.Equal(string.Empty, settings.MediationSdkKey);
        Assert.True(_world.Log.Contains(LogLevel.Warning, "No settings file at " + missing));
    }

    [Fact]
    public void AnOversizedFileIsNotRead()
    {
        // The JSON is valid and 28 bytes long, so the padding puts the file 28 bytes over the
        // limit. Had it been parsed, the adapter would be Empty instead of Mediation.
        WriteUserFile("{ \"advertAdapter\": \"empty\" }" + new string(' ', SdkSettingsFile.MaxBytes));

        Assert.Equal(AdvertAdapterKind.Mediation, SdkSettings.Current.AdvertAdapter);
        Assert.True(_world.Log.Contains(LogLevel.Warning, "is larger than 65536 bytes"));
    }

    private void WriteUserFile(string json)
    {
        // WriteAllText fails when the folder is missing, while CreateDirectory does nothing if it
        // is already there.
        Directory.CreateDirectory(_world.ConfigFolder);
        File.WriteAllText(UserFile, json);
    }
}
