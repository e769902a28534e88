using System.Text.Json.Nodes;

namespace Isleway.Sdk.Analytics;

/// <summary>A player account of the missions-analytics stand-in; it carries the player's level.</summary>
public sealed class MissionsAccount
{
    internal MissionsAccount(string accountId) => AccountId = accountId;

    public string AccountId { get; }

    public int Level { get; private set; }

    public void SetLevel(int level)
    {
        MissionsSdk.Faults.Check(nameof(SetLevel));
        Level = level;
        MissionsSdk.Record(new JsonObject { ["call"] = nameof(SetLevel), ["account"] = AccountId, ["level"] = level });
    }
}
