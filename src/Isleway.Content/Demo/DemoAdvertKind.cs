namespace Isleway.Content.Demo;

/// <summary>What the demonstration can open of the simulated advert SDK.</summary>
public enum DemoAdvertKind
{
    None,
    Interstitial,
    Rewarded,
    Banner,
    Debugger,
}
