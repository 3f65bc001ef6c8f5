namespace Orvex.Client;

/// <summary>Marks a mirrored minion or effect that has died.</summary>
public struct StateDeath
{
    /// <summary>When it is removed, on the battle clock.</summary>
    public long expire;
    public bool isExpired;
}
