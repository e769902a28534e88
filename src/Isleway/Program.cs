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

Isleway.StartupJitProfile.Start();

// The analytics services are told the version as the channel the game was shipped through.
Application.version = Isleway.AppVersion.Read();
GameContent.Register(options.StartScene);
if (options.Advert is not null)
{
    Isleway.Content.Demo.DemoAdverts.OpenAtStart = Enum.Parse<Isleway.Content.Demo.DemoAdvertKind>(options.Advert, ignoreCase: true);
}

SceneManager.LoadScene(0);
int exitCode = WindowHost.Run(options);
Console.Out.WriteLine(Isleway.ScreenReport.Describe());
return exitCode;
