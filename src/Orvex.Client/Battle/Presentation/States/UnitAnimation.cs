namespace Orvex.Client;

/// <summary>The names of the flags of a unit's animator. Most also name the state that they lead to.</summary>
public static class UnitAnimation
{
    public const string Landing = "Landing";
    public const string Stand = "Stand";
    public const string Attack = "Attack";
    public const string Walk = "Walk";
    public const string Death = "Death";
    public const string Skill1 = "Skill1";
    public const string Skill2 = "Skill2";

    /// <summary>Starts the attack clip over while it is still playing.</summary>
    public const string InstantAttack = "InstantAttack";
    public const string Celebrating = "Celebrating";

    /// <summary>A state of heroes only.</summary>
    public const string Victory = "Victory";
}
