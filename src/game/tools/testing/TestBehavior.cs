namespace TestSystem;

/// <summary>
/// The one test of a test scene. It reports to the log, then ends the application with 0 if it passed, else 1.
/// </summary>
public abstract class TestBehavior : Behavior
{
    private bool _failed;

    /// <summary>Seconds after which a test that has not ended, having thrown or hung, is given up.</summary>
    protected virtual float timeLimit => 30;

    /// <summary>A false assertion fails the test, which runs on to its end all the same.</summary>
    protected void Assert(bool assertion) => _failed |= !assertion;

    /// <summary>Ends the test, whether or not its assertions held.</summary>
    protected void Pass()
    {
        if (_failed)
        {
            LogE.Error(this, "Test failed.");
        }
        else
        {
            LogE.Log(this, "Test passed.");
        }

        Stage.App.Quit(_failed ? 1 : 0);
    }

    /// <summary>Ends the test when the promise resolves. A rejection is logged, and the test never passes.</summary>
    protected void PassAfter(Promise checks) => checks.Then(Pass).Catch(error => Abandon(error.Message));

    protected override void Start()
    {
        base.Start();
        LogE.Log(this, "Running test: ", GameObject.Name);
        Stage.Tweens.DelayedCall(timeLimit, () => Abandon($"The test did not end within {timeLimit} seconds."));
    }

    private void Abandon(string reason)
    {
        if (Stage.App.ExitCode is null)
        {
            LogE.Error(this, reason);
            Stage.App.Quit(1);
        }
    }
}
