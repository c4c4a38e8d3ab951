using Meters;
using StaminaSystem;

namespace Corvanta;

/// <summary>Shows the stamina as numbers and a meter, with a countdown to the next unit while it is not full.</summary>
public sealed class StaminaBarUI(Label availableText, Label maxText, Label regenerationTimeText, Meter meter)
    : PooledBehavior
{
    private int _secondsShown = -1;

    private static StaminaManager Stamina => StaminaManager.instance;

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        Stamina.OnStaminaChanged += UpdateStamina;
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        UpdateStamina();
    }

    /// <summary>A new maximum is not announced as a change of stamina.</summary>
    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        UpdateStamina();
    }

    protected override void Update()
    {
        regenerationTimeText.GameObject.SetActive(!Stamina.isFull);
        var seconds = (int)Stamina.timeUntilNextRegeneration;
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            regenerationTimeText.Text = $"{seconds / 60 % 60:00}:{seconds % 60:00}";
        }
    }

    private void UpdateStamina()
    {
        availableText.Text = $"{Stamina.staminaAvailable}";
        maxText.Text = $"{Stamina.staminaMax}";
        meter.UpdatePercentage(Maths.Clamp01((float)Stamina.staminaAvailable / Stamina.staminaMax));
    }
}
