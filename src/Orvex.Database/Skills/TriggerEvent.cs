/*
 * Gives each event its own bit so that one value can name several: OnKillTarget with OnDeath is
 * 128 + 256 = 384. Bits 0 to 18 are taken.
 */
namespace Orvex.Database;

/// <summary>The events that trigger skills and effects.</summary>
[Flags]
public enum TriggerEvent : uint
{
    /// <summary>
    /// This is 1, so it differs from a default value, which has no bit set.
    /// </summary>
    OnEmptyNull = 1 << 0,
    OnMinionSpawn = 1 << 1,
    OnPlayerRequest = 1 << 2,
    OnDamageMelee = 1 << 3,
    OnDamageRange = 1 << 4,
    OnDamageSpell = 1 << 5,
    OnDamageTake = 1 << 6,
    OnKillTarget = 1 << 7,
    OnDeath = 1 << 8,
    OnStartAttack = 1 << 9,
    OnStartNavigation = 1 << 10,
    OnAiRequest = 1 << 11,
    OnSkillStart = 1 << 12,
    OnSkillStop = 1 << 13,
    OnSkillReady = 1 << 14,
    OnEnemyIsInAttackRadius = 1 << 15,
    OnSkillChargeStop = 1 << 16,
    OnForceDamage = 1 << 17,
    OnEndSkillAfterCharge = 1 << 18,
}
