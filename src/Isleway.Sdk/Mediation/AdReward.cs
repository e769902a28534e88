namespace Isleway.Sdk.Mediation;

/// <summary>The reward a rewarded advert grants, as its ad unit is set up.</summary>
public sealed class AdReward
{
    public AdReward(string label, int amount)
    {
        Label = label;
        Amount = amount;
    }

    public string Label { get; }

    public int Amount { get; }
}
