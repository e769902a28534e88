namespace Isleway.Content;

/// <summary>
/// The game's font, shipped inside this assembly (its licence, OFL.txt, ships beside the binaries). It is
/// registered under its own path and as the engine's default font, both giving the same asset.
/// </summary>
public static class Fonts
{
    public const string QuicksandBold = "Fonts/Quicksand-Bold";

    private const string QuicksandBoldResource = "Fonts/Quicksand-Bold.ttf";

    public static void Register()
    {
        Resources.Register(QuicksandBold, LoadQuicksandBold);
        Resources.Register(Font.DefaultPath, static () => Resources.Load(QuicksandBold)!);
    }

    private static Font LoadQuicksandBold()
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(QuicksandBoldResource)
            ?? throw new InvalidOperationException("The font resource '" + QuicksandBoldResource + "' is missing from " + typeof(Fonts).Assembly.GetName().Name + ".");
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return new Font("Quicksand-Bold", bytes.ToArray());
    }
}
