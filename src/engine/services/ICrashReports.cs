namespace Corvanta.Engine;

public interface ICrashReports
{
    /// <summary>While this is on, each exception that nobody catches is reported. It is off at first.</summary>
    bool CollectionEnabled { get; set; }
}
