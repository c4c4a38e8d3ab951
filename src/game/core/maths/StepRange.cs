/*
 * Yields a running sum that starts at one value and grows by the step until it reaches or passes
 * the end.
 */
using System.Collections;

namespace Corvanta;

/// <summary>Evenly spaced values that stop short of an end. A <c>foreach</c> over it allocates nothing.</summary>
public readonly struct StepRange(double start, double end, double step) : IEnumerable<double>
{
    public Enumerator GetEnumerator() => new(start, end, step);

    IEnumerator<double> IEnumerable<double>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(double next, double end, double step) : IEnumerator<double>
    {
        public double Current { get; private set; }

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            Current = next;
            next += step;
            // Strict comparisons leave the end out: 0 to 1 by 0.5 gives 0 and 0.5. A step of 0
            // fails both tests, so that range is empty, not endless.
            return (step > 0 && Current < end) || (step < 0 && Current > end);
        }

        readonly void IEnumerator.Reset() => throw new NotSupportedException();

        readonly void IDisposable.Dispose() { }
    }
}
