namespace Corvanta.Engine;

/// <summary>Exceptions that rejected a promise in this frame and have met no catch handler yet.</summary>
internal sealed class UncaughtErrors
{
    private readonly List<Exception> _errors = [];

    public void Add(Exception error)
    {
        if (!_errors.Contains(error))
        {
            _errors.Add(error);
        }
    }

    public void Remove(Exception error) => _errors.Remove(error);

    public void Report(Log log)
    {
        for (var i = 0; i < _errors.Count; i++)
        {
            log.Exception(_errors[i]);
        }

        _errors.Clear();
    }
}
