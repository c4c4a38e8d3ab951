namespace Meters;

/// <summary>A progress value from 0 to 1. Subclasses draw it.</summary>
public abstract class Meter : Behavior
{
    public float percentage
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            UpdateDisplay();
        }
    }

    public virtual void Increment(float amount) => percentage += amount;

    public virtual void Decrement(float amount) => percentage -= amount;

    /// <summary>Goes to a value the way the meter grows or shrinks, which may be animated.</summary>
    public void UpdatePercentage(float target)
    {
        if (target > percentage)
        {
            Increment(target - percentage);
        }
        else if (target < percentage)
        {
            Decrement(percentage - target);
        }
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        UpdateDisplay();
    }

    protected abstract void UpdateDisplay();
}
