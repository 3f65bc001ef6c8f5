namespace Orvex.Database;

/// <summary>The rules of a battle.</summary>
public struct BaseBattleSettings : IDatabase
{
    public int duration;
    public int additionalTime;
    public ushort waitOpponentTimeout;
    public ushort preprare;
    public BaseManaSettings mana;
    public BaseManaSettings manaDuringAdditionalTime;
    public BaseBridgesSettings bridges;
    public BaseMinionsSettings minions;
    public BattleInstanceSettings players;
    public ushort rage_cooldown;

    /// <summary>Milliseconds between the fall-ins of a squad's members.</summary>
    public int timeOfAlternateAppear;
}

/// <summary>How Zephyl flows.</summary>
public struct BaseManaSettings
{
    public ushort restore;
    public ushort max;
    public ushort start;

    /// <summary>The last seconds of a battle, in which Zephyl flows faster.</summary>
    public byte lastmin;

    public ushort restore_at_end;
}

/// <summary>The percent that each held bridge adds.</summary>
public struct BaseBridgesSettings
{
    public byte manaboost;
    public byte skillsboost;
}

/// <summary>The growth of minions per level, in percent.</summary>
public struct BaseMinionsSettings
{
    public float damage;
    public float health;
}

/// <summary>Where the players of a battle stand.</summary>
public struct BattleInstanceSettings
{
    public PlayerBaseSettings player1;
    public PlayerBaseSettings player2;
    public PlayerBaseSettings player3;
    public PlayerBaseSettings player4;
}

/// <summary>Where one player's hero stands.</summary>
public struct PlayerBaseSettings
{
    public BattlePlayerSide side;
    public float x;
    public float z;
}
