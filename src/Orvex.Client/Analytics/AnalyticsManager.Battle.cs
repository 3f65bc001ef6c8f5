/*
 * Reports the start and end of a battle and the cards and skills used in between. Each method
 * gathers its values from the profile, and BattleEnd also from BattleDataContainer, at the moment
 * of the call. Start, card and skill events go through SendWithStanding, which adds arena and
 * rating; BattleEnd sets both itself and calls Send. The keys must match those listed in
 * NamedEvent.ByKind, or the gameplay event is lost with a logged error.
 */
namespace Orvex.Client;

public sealed partial class AnalyticsManager
{
    private int BattleNumber => (int)Profile.battleStatistic.battles;

    public void BattleStart(ObserverBattlePlayer opponent, int timeQue) => SendWithStanding(CustomEventTypes.BattleStart, new()
    {
        ["rival"] = opponent.profile.is_bot ? "Bot" : "Real",
        ["time_que"] = timeQue,
        ["battle_number"] = BattleNumber,
    });

    public void BattleEnd()
    {
        // The result is read only now, so the container must still hold the battle that has just
        // ended.
        var battle = BattleDataContainer.Instance;
        Send(CustomEventTypes.BattleEnd, new()
        {
            ["battle_result"] = battle.isVictory ? "Win" : "Defeat",
            ["hero_id"] = (int)Profile.SelectedHero,
            ["hero_level"] = (int)Profile.CurrentHero.level,
            ["stars_get"] = (int)battle.starsWeGotInBatte,
            ["battle_time"] = (int)battle.BattleLasting,
            ["battle_number"] = BattleNumber,
            ["rating_result"] = battle.RatingDelta,
            ["soft"] = (int)battle.Soft,
            ["reward_id"] = (int)battle.GetLootIndex(),
            ["user_rating"] = UserRating,
            ["user_arena"] = userArenaID,
        });
    }

    public void CardUsed(int cardID) => SendWithStanding(CustomEventTypes.CardUsed, new()
    {
        ["card_id"] = cardID,
        ["card_level"] = (int)Profile.Inventory.GetCardData((ushort)cardID).level,
        ["battle_number"] = BattleNumber,
    });

    public void SkillUsed(int skillNumber) => SendWithStanding(CustomEventTypes.SkillUsed, new()
    {
        ["skill_id"] = SelectedHeroSkill(skillNumber),
        ["hero_id"] = (int)Profile.SelectedHero,
        ["hero_level"] = (int)Profile.CurrentHero.level,
        ["battle_number"] = BattleNumber,
    });

    /// <summary>
    /// Only 0 and 1 pick a skill; a skillNumber of 2 is reported as skill 0. An unknown hero, or
    /// one whose minion has no entry, falls back to the default MinionSkills.
    /// </summary>
    private int SelectedHeroSkill(int skillNumber)
    {
        var skills = Heroes.Instance.Get(Profile.SelectedHero, out var hero)
            ? Components.Instance.Get<MinionSkills>().GetValueOrDefault(hero.minion)
            : default;
        return skillNumber switch
        {
            0 => skills.skill1,
            1 => skills.skill2,
            _ => 0,
        };
    }
}
