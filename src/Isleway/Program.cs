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

Isleway.StartupJitProfile.Start();
GameContent.Register();
SceneManager.LoadScene(0);
int exitCode = WindowHost.Run(options);
Console.Out.WriteLine(Isleway.ScreenReport.Describe());
return exitCode;
