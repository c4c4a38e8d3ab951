namespace Corvanta.Desktop.Tests;

/// <summary>
/// The tests that open a window in their own process, which take turns: two windows opened at once, on two threads,
/// fail to find the display, and the second may crash the process.
/// </summary>
[CollectionDefinition]
public sealed class WindowsInProcess;
