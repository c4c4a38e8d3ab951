namespace Corvanta.Engine;

/// <summary>Runs a stage on a stepped clock, with no window and no sound card, as fast as it will go.</summary>
public class HeadlessHost : IDisposable
{
    public HeadlessHost(Stage? stage = null)
    {
        Stage = stage ?? new Stage { Random = new(1) };
        Stage.Log.Written += LogEntries.Add;
        AudioDevice = new(Stage.Audio);
    }

    public Stage Stage { get; }

    public SimulatedAudioDevice AudioDevice { get; }

    public List<LogEntry> LogEntries { get; } = [];

    public IEnumerable<string> Errors =>
        LogEntries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text);

    /// <summary>Gives the length of each frame in seconds. The default is a steady 60 frames a second.</summary>
    public Func<double> FrameLength { get; set; } = static () => 1.0 / 60;

    public void Step() => Step(FrameLength());

    public virtual void Step(double seconds)
    {
        AudioDevice.Advance(seconds);
        Stage.Step(seconds);
    }

    /// <summary>Steps until this much unscaled time has passed.</summary>
    public void Run(double seconds)
    {
        var end = Stage.Time.UnscaledNow + seconds - 1e-9;
        while (Stage.Time.UnscaledNow < end)
        {
            Step();
        }
    }

    /// <exception cref="TimeoutException">The condition did not hold within the given simulated seconds.</exception>
    public void RunUntil(Func<bool> condition, double withinSeconds = 30)
    {
        var end = Stage.Time.UnscaledNow + withinSeconds;
        while (!condition())
        {
            if (Stage.Time.UnscaledNow > end)
            {
                throw new TimeoutException($"Still waiting after {withinSeconds} s. {string.Join('\n', Errors.Take(5))}");
            }

            Step();
        }
    }

    /// <summary>
    /// Lets the work on other threads finish and runs the frame that receives it, again while that frame starts more.
    /// A level from the store, for one, is read only once its record has come.
    /// </summary>
    public void Settle()
    {
        do
        {
            if (!Stage.Dispatcher.WaitForTasks(TimeSpan.FromSeconds(30)))
            {
                throw new TimeoutException("Background work did not finish.");
            }

            Step();
        }
        while (Stage.Dispatcher.HasTasks);
    }

    public virtual void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }
}
