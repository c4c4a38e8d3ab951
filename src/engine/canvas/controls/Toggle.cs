namespace Corvanta.Engine;

/// <summary>A control that each click turns on or off.</summary>
public class Toggle : Control
{
    /// <summary>Raised whenever <see cref="IsOn"/> changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    private bool _isOn;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value != _isOn)
            {
                _isOn = value;
                Changed?.Invoke(value);
            }
        }
    }

    /// <summary>Follows <see cref="IsOn"/> from 0 to 1.</summary>
    public float OnAmount { get; private set; }

    /// <summary>Shows a state that was changed elsewhere, without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool isOn) => _isOn = isOn;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        OnAmount = IsOn ? 1 : 0;
    }

    protected internal override void LateUpdate()
    {
        base.LateUpdate();
        OnAmount = Follow(OnAmount, IsOn);
    }

    internal override void Click() => IsOn = !IsOn;
}
