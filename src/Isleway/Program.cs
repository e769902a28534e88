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

GameContent.Register();
if (options.Scene is null)
{
    SceneManager.LoadScene(0);
}
else if (SceneManager.IsRegistered(options.Scene))
{
    SceneManager.LoadScene(options.Scene);
}
else
{
    Console.Error.WriteLine("Isleway: --scene: there is no scene named '" + options.Scene + "'.");
    return ExitCodes.Usage;
}

int exitCode = WindowHost.Run(options);
Console.Out.WriteLine(Isleway.ScreenReport.Describe());
return exitCode;
