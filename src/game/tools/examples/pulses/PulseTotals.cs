/*
 * Lets an element ask what a list of pulses adds up to at its own position. Sum and Product differ
 * only in their start and operator, so with no matching attribute they give 0 and 1.
 */
namespace PulseSystem.Examples;

/// <summary>Weighs the float attributes of one name by their pulses' strength at a point.</summary>
internal static class PulseTotals
{
    public static float Sum(this List<Pulse> pulses, string name, Vector3 point) =>
        Fold(pulses, name, point, 0, static (total, value) => total + value);

    public static float Product(this List<Pulse> pulses, string name, Vector3 point) =>
        Fold(pulses, name, point, 1, static (total, value) => total * value);

    private static float Fold(List<Pulse> pulses, string name, Vector3 point, float total, Func<float, float, float> combine)
    {
        foreach (var pulse in pulses)
        {
            for (var i = 0; i < pulse.attributes.Count; i++)
            {
                if (pulse.attributes[i] is FloatPulseAttribute attribute && attribute.name == name)
                {
                    // Values of 3 at strength 0.5 and 2 at strength 1 sum to 3.5 and multiply to
                    // 3. A pulse with two attributes of the name counts twice.
                    total = combine(total, attribute.value * pulse.StrengthAtPosition(point));
                }
            }
        }

        return total;
    }
}
