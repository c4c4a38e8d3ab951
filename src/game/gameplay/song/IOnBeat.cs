namespace Corvanta;

/// <summary>Something that lies on a beat of the song, and exists only while that beat is near.</summary>
public interface IOnBeat
{
    double beat { get; }
}

public static class OnBeatLists
{
    /// <summary>Takes out what lies from the start beat to just before the end beat, and hands each one on.</summary>
    public static void RemoveInRange<T>(this List<T> list, double startBeat, double endBeat, Action<T> removed)
        where T : IOnBeat
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var element = list[i];
            if (element.beat >= startBeat && element.beat < endBeat)
            {
                list.RemoveAt(i);
                removed(element);
            }
        }
    }
}
