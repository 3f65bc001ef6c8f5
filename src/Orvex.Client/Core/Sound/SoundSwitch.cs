namespace Orvex.Client;

/// <summary>One of the player's two sound switches: its state, the preference that keeps it, and whoever shows it.</summary>
public sealed class SoundSwitch(PlayerPrefsVariable preference)
{
    public bool IsOn { get; private set; } = true;

    /// <summary>Raised with the new state whenever the switch is set, so that a control never shows a stale one.</summary>
    public event Action<bool>? Changed;

    /// <summary>What the preference holds; a missing one means on.</summary>
    public bool Stored => Preferences.GetNumber(preference.ToString(), fallback: 1) > 0;

    public void Set(bool on)
    {
        IsOn = on;
        Preferences.Set(preference.ToString(), on ? 1 : 0);
        Changed?.Invoke(on);
    }
}
