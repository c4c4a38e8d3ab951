using System.Runtime.InteropServices;
using PathSystem;

namespace Corvanta.Harness;

/// <summary>What must hold at every moment, whatever the player does.</summary>
public static class Inspection
{
    extension(TestGame game)
    {
        /// <summary>The pool logs an error for an object that is given back twice, so this covers those too.</summary>
        public void ExpectNoErrors(params string[] expected)
        {
            var error = game.Errors.FirstOrDefault(error => !expected.Any(error.Contains));
            Require(error is null, $"An error was logged: {error}");
        }

        /// <summary>Draws the frame into a list, and looks at every number of every vertex.</summary>
        public void ExpectFinitePicture(DrawList list)
        {
            game.Stage.Draw(list);
            foreach (var batch in list.Batches)
            {
                foreach (var index in list.Indices.Slice(batch.FirstIndex, batch.IndexCount))
                {
                    if (!AreFinite(MemoryMarshal.Cast<Vertex, float>(list.Vertices.Slice(index, 1))))
                    {
                        throw new GameFault($"{batch.Material.Shader} is drawn with {list.Vertices[index]}.");
                    }
                }
            }
        }

        public void ExpectStarsToAddUp()
        {
            var sum = PathManager.instance.nodes.Sum(node => LevelUserData.Get(node.resource.id).starsEarned);
            var total = InventoryUserData.Get().starsEarned;
            Require(total == sum, $"The total is {total} stars, but the levels have {sum}.");
        }
    }

    /// <exception cref="GameFault">It does not hold.</exception>
    internal static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new GameFault(fault);
        }
    }

    private static bool AreFinite(ReadOnlySpan<float> numbers)
    {
        foreach (var number in numbers)
        {
            if (!float.IsFinite(number))
            {
                return false;
            }
        }

        return true;
    }
}

/// <summary>The game is in a state that no player should meet.</summary>
public sealed class GameFault(string message, Exception? cause = null) : Exception(message, cause);
