using Corvanta.Desktop;

return CommandLine.Run(args, launch =>
{
    try
    {
        using var host = new DesktopHost(launch);
        return host.Run();
    }
    catch (LaunchException exception)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});
