namespace EndlessSystem;

/// <summary>
/// A window that slides along an endless track. It tells the generator on its object which ranges have entered the
/// window and which have left it.
/// </summary>
public sealed class EndlessWatcher : Behavior
{
    private IEndlessGenerator? _generator;
    private float _position;

    /// <summary>Takes effect when <see cref="position"/> is next written.</summary>
    public float windowRadiusAhead { get; set; }

    /// <inheritdoc cref="windowRadiusAhead"/>
    public float windowRadiusBehind { get; set; }

    /// <summary>The low and high ends of the range whose elements exist.</summary>
    public Vector2 currentWindow { get; set; }

    public float position
    {
        get => _position;
        set
        {
            _position = value;
            MoveWindow(value - windowRadiusBehind, value + windowRadiusAhead);
        }
    }

    /// <summary>Removes every element, then starts afresh around position 0.</summary>
    public void OnOwnerReclaim()
    {
        _generator?.DestroyElementsInRange(float.NegativeInfinity, float.PositiveInfinity);
        currentWindow = Vector2.Zero;
        position = 0;
    }

    protected override void AwakeBehavior() => LinkGenerator();

    private void LinkGenerator()
    {
        _generator = GameObject.Find<IEndlessGenerator>();
        if (_generator is null)
        {
            LogE.Error(this, $"No generator was found on {GameObject}.");
        }
    }

    private void MoveWindow(float low, float high)
    {
        var (oldLow, oldHigh) = (currentWindow.X, currentWindow.Y);
        if (low > oldLow)
        {
            _generator?.DestroyElementsInRange(oldLow, low);
        }
        else if (low < oldLow)
        {
            _generator?.CreateElementsInRange(low, oldLow);
        }

        if (high < oldHigh)
        {
            _generator?.DestroyElementsInRange(high, oldHigh);
        }
        else if (high > oldHigh)
        {
            _generator?.CreateElementsInRange(oldHigh, high);
        }

        currentWindow = new(low, high);
    }
}
