/*
 * Runs the parsed launch in the desktop host, turns a LaunchException into a message and exit code
 * 1, and always waits for the head start.
 */
using Corvanta.Desktop;

NativeHeap.Arrange();
Garbage.HoldOffWhileStarting();
return CommandLine.Run(args, launch =>
{
    var headStart = HeadStart.Begin();
    try
    {
        using var application = new DesktopApplication(launch);
        return DesktopHost.Play(launch, application, headStart);
    }
    catch (LaunchException exception)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
    finally
    {
        HeadStart.WaitAtExit(headStart);
    }
});
