namespace Orvex.Database;

/// <summary>How hero skills charge and what rage adds. Times are in milliseconds.</summary>
public struct HeroRageSettings : IDatabase
{
    public int cooldown;
    public byte damage_bonus;
    public ushort effect;
    public int skill1_cooldown;
    public int skill2_cooldown;
    public byte speed_bonus;
    public byte attack_speed_bonus;
}
