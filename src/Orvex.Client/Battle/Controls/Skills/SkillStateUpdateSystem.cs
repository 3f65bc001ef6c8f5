/*
 * Copies the own player's cooldowns and bridge count from the battle into the HUD in each update.
 * It works while a battle and its interface exist, and the buttons keep their first drawing until
 * the battle is playing.
 */
namespace Orvex.Client;

/// <summary>Feeds the two skill buttons their cooldowns and the number of bridges that the player holds.</summary>
public sealed class SkillStateUpdateSystem(World world) : EntitySystem(world)
{
    protected override bool HasWork => World.Any<BattleInstance>() && BattleInstanceInterface.instance.Exists();

    protected override void OnUpdate()
    {
        ref readonly var battle = ref World.Singleton<BattleInstance>();
        if (battle.status < BattleInstanceStatus.Playing)
        {
            return;
        }

        var hud = BattleInstanceInterface.instance;
        var own = battle.players.Own;
        var bridges = battle.bridges.HeldBy(own.side);
        hud.Skill1.UpdateSkill(own.skill1, bridges, battle.status);
        hud.Skill2.UpdateSkill(own.skill2, bridges, battle.status);
        if (hud.skillsPositionsBehaviour.inited)
        {
            // The ready skills are combined as flags: cooldowns of 0 and 4000 give
            // FirstSkillReady, and two zeros give BoothReady.
            hud.skillsPositionsBehaviour.state = (own.skill1 == 0 ? SkillsPositionsBehaviour.State.FirstSkillReady : 0)
                | (own.skill2 == 0 ? SkillsPositionsBehaviour.State.SecondSkillReady : 0);
        }
    }
}
