using Isleway.Content;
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

// The analytics services are told the version as the channel the game was shipped through.
Application.version = Isleway.AppVersion.Read();
// A style asked for on its own opens the scene that shows the styles.
bool showsStyle = options.Style is not null || options.Colors is not null;
if (showsStyle)
{
    Isleway.Content.Styles.StyleShowcase.look = Isleway.Content.Styles.StyleShowcase.LookOf(options.Style ?? 0, options.Colors ?? 0);
}

GameContent.Register(options.StartScene ?? (showsStyle ? Isleway.Content.Styles.StylesScene.Name : null));
if (options.Advert is not null)
{
    Isleway.Content.Demo.DemoAdverts.OpenAtStart = Enum.Parse<Isleway.Content.Demo.DemoAdvertKind>(options.Advert, ignoreCase: true);
}

SceneManager.LoadScene(0);
int exitCode = WindowHost.Run(options);
Console.Out.WriteLine(Isleway.ScreenReport.Describe());
return exitCode;
