namespace Orvex.Database;

/// <summary>What a minion is doing.</summary>
public enum MinionState : byte
{
    Spawn,
    Idle,
    Move,
    Run,
    Attack,
    Charge,
    Paralize,
    SkillPoint,
    Skill1,
    Skill2,
    Death,
    Celebrating,
    Undefined,
}
