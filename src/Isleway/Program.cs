using Isleway.Content;
using Isleway.Content.Screens.Showcase;
using Isleway.Engine;
using Isleway.Raylib;

if (!HostOptions.TryParse(args, out var options, out string error))
{
    Console.Error.WriteLine("Isleway: " + error);
    Console.Error.WriteLine(HostOptions.Usage);
    return ExitCodes.Usage;
}

if (options.ShowHelp)
{
    Console.Out.WriteLine(HostOptions.Usage);
    return ExitCodes.Success;
}

Debug.AddSink(new ConsoleLogSink());
if (options.AudioCheck)
{
    return AudioCheck.Run();
}

if (options.StartScene is not null && !GameContent.StartScenes.Contains(options.StartScene))
{
    Console.Error.WriteLine("Isleway: there is no scene '" + options.StartScene + "'; the scenes are " + string.Join(", ", GameContent.StartScenes) + ".");
    return ExitCodes.Usage;
}

if (options.Screen is not null && !ScreenShowcase.Screens.Contains(options.Screen))
{
    Console.Error.WriteLine("Isleway: there is no screen '" + options.Screen + "'; the screens are " + string.Join(", ", ScreenShowcase.Screens) + ".");
    return ExitCodes.Usage;
}

Isleway.StartupJitProfile.Start();

// The analytics services are told the version as the channel the game was shipped through.
Application.version = Isleway.AppVersion.Read();
if (options.Layout is not null && !Isleway.Content.Levels.LevelLayoutFiles.Names.Contains(options.Layout))
{
    Console.Error.WriteLine("Isleway: there is no layout '" + options.Layout + "'; the layouts are " + string.Join(", ", Isleway.Content.Levels.LevelLayoutFiles.Names) + ".");
    return ExitCodes.Usage;
}

// The game boots into the level unless another scene is named; a style asked for is shown in the
// Styles scene, an advert over the demonstration.
bool showsStyle = options.Style is not null || options.Colors is not null;
string? startScene = options.StartScene
    ?? (showsStyle ? Isleway.Content.Styles.StylesScene.Name : options.Advert is not null ? Isleway.Content.Demo.DemoScene.Name : null);
if (showsStyle)
{
    Isleway.Content.Styles.StyleShowcase.look = Isleway.Content.Styles.StyleShowcase.LookOf(options.Style ?? 0, options.Colors ?? 0);
}

// Autoplay plays the levels' stored solutions: it needs the level scene and a layout that has one.
if (options.Autoplay && startScene is not null && startScene != Isleway.Content.Stage.LevelScene.Name)
{
    Console.Error.WriteLine("Isleway: --autoplay plays the levels, so it goes to the level scene " + Isleway.Content.Stage.LevelScene.Name + ", not to '" + startScene + "'.");
    return ExitCodes.Usage;
}

if (options.Autoplay && options.Layout is not null && !Isleway.Content.Levels.Solving.ShippedSolutions.Load().ContainsKey(options.Layout))
{
    Console.Error.WriteLine("Isleway: --autoplay swipes a layout's stored solution, and the layout '" + options.Layout + "' has none; the levels Level001 to Level051 have.");
    return ExitCodes.Usage;
}

// The level asked for replaces the stored one, so it applies once the boot has read the stored progress.
Isleway.Content.Stage.LevelSceneOptions.Level = options.Level - 1;
Isleway.Content.Stage.LevelSceneOptions.ScriptedMoves = options.Moves.ToArray();
Isleway.Content.Stage.LevelSceneOptions.LayoutName = options.Layout;
Isleway.Content.Stage.LevelSceneOptions.Autoplay = options.Autoplay;
if (options.ShotsFolder is not null)
{
    try
    {
        Directory.CreateDirectory(options.ShotsFolder);
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine("Isleway: the folder '" + options.ShotsFolder + "' for --shots cannot be made: " + e.Message);
        return ExitCodes.Usage;
    }

    Isleway.Content.Stage.LevelSceneOptions.ShotsFolder = options.ShotsFolder;
}

string? showcaseFolder = null;
if (options.Screen is not null)
{
    // A screen shown on its own runs on a made-up game state: it must never be saved over the player's.
    showcaseFolder = Directory.CreateTempSubdirectory("isleway-screen-").FullName;
    Application.UseDataFolder(showcaseFolder);
    ScreenShowcase.Screen = options.Screen;
    startScene = ScreenShowcase.Name;
}

GameContent.Register(startScene);
if (options.Advert is not null)
{
    Isleway.Content.Demo.DemoAdverts.OpenAtStart = Enum.Parse<Isleway.Content.Demo.DemoAdvertKind>(options.Advert, ignoreCase: true);
}

SceneManager.LoadScene(0);
int exitCode = WindowHost.Run(options);
Console.Out.WriteLine(Isleway.ScreenReport.Describe());
if (showcaseFolder is not null)
{
    try
    {
        Directory.Delete(showcaseFolder, recursive: true);
    }
    catch (IOException e)
    {
        Console.Error.WriteLine("Isleway: the screen's throwaway data folder '" + showcaseFolder + "' stays behind: " + e.Message);
    }
}

return exitCode;
