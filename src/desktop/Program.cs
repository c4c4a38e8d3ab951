using Corvanta.Desktop;

NativeHeap.Arrange();
Garbage.HoldOffWhileStarting();
return CommandLine.Run(args, launch =>
{
    HeadStart.Begin();
    try
    {
        using var application = new DesktopApplication(launch);
        using var host = new DesktopHost(launch, application);
        return host.Run();
    }
    catch (LaunchException exception)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
});
