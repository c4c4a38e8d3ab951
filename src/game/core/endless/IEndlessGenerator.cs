namespace EndlessSystem;

/// <summary>Makes and removes the elements of an endless track. A range includes its start but not its end.</summary>
public interface IEndlessGenerator
{
    void CreateElementsInRange(float start, float end);

    void DestroyElementsInRange(float start, float end);
}
