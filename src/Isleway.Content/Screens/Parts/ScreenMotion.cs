namespace Isleway.Content.Screens.Parts;

/// <summary>How a screen comes in and goes.</summary>
internal enum ScreenMotion
{
    /// <summary>The whole screen fades in and out: the loading screens.</summary>
    Fade,

    /// <summary>The screen fades in while its panel pops up from small with a bounce: the dialogs.</summary>
    Pop,

    /// <summary>The screen fades in while its content rises from below: the full-screen shops.</summary>
    Rise,
}
