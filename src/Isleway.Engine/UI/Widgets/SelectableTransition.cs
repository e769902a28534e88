namespace Isleway.Engine;

public enum SelectableTransition
{
    /// <summary>The target graphic keeps its look in every state.</summary>
    None = 0,

    /// <summary>The target graphic is tinted with the state's colour from the colour block.</summary>
    ColorTint = 1,
}
