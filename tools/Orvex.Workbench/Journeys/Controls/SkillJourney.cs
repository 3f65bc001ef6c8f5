/*
 * Drags, clicks and refuses skills in one battle, and compares what the screen shows with what the
 * client sends. The loop casts skill 1 by dragging, each time from reset cooldowns and an emptied
 * traffic record; the steps after it rely on the cooldown that the last cast left running. Actions
 * reduces the traffic to the ids of plays, casts and taps, in the order sent.
 */
namespace Orvex.Workbench;

/// <summary>Casting the hero's skills.</summary>
internal static class SkillJourney
{
    [Journey("rating-battle/skills")]
    public static void Skills(Player player)
    {
        player.LaunchToHome();
        player.StartBattle();
        var skill = player.Find("Skills/Skill 1").Require<BattleSkillDragBehaviour>();
        var rest = player.PlaceOf(skill);
        foreach (var x in new[] { 6, -4 })
        {
            // The reset happens in the director, so the client gets a moment to show the skill as
            // ready.
            player.Director.ResetCooldowns(player.Director.PlayerSide);
            player.Wait(0.8f);
            player.Check(skill.viewBehaviour.Icon.Material is null && player.Read("Skill 1") == "", "a ready skill");
            player.ForgetTraffic();
            player.PressAt(rest);
            player.MoveTo(player.Field(x, 2));
            player.Wait(0.3f);
            player.Check(skill.dragObject.Children is [{ IsActive: true }], "the skill's preview");
            player.Check(ArenaZonesBehaviour.instance.allZoneView.Enabled, "the whole field as the zone");
            player.Shot("aiming");
            player.Release();
            // With no pause the click lands where the button was before it returns.
            player.ClickAt(rest, pause: 0);
            player.Check(!skill.IsSelected, "the absent button to take no click");
            // The duration is in milliseconds and the wait in seconds; the button may return 0.1
            // seconds early or late.
            player.CheckNear(skill.BinarySkill.duration / 1000, player.WaitUntil(() => skill.Object.LocalScale.X > 0), 0.1f);
            player.CheckAction($"{Wire.CastSkill} 01", x, 2);
            player.CheckEqual($"{Wire.CastSkill} {Wire.Tap}", string.Join(' ', Actions(player)));
            player.Wait(1);
            player.Check(skill.dragObject.Children is [{ IsActive: false }] && player.PlaceOf(skill) == rest,
                "the button back, alone");
        }

        player.Check(skill.viewBehaviour.Icon.Material is not null, "a gray icon");
        // A cooldown of 20000, for example, gives 17.5, so a reading of 17 or 18 passes.
        player.CheckNear(skill.skillCooldown / 1000f - 2.5f, int.Parse(player.Read("Skill 1")), 1);
        player.CastSkill(1, 6, 2);
        player.SeesText(Texts.SkillNotReady);
        player.Wait(0.4f);
        player.Shot("refused");

        player.Click("Hand/Card 0");
        player.Click("Skills/Skill 0");
        player.Check(!player.Card(0).IsSelected, "a click on a skill to put the card down");
        player.ClickAt(player.Field(-3, -2));
        player.CheckAction($"{Wire.CastSkill} 00", -3, -2);
        // The record was last emptied in the loop's second round, so the first pair is that cast
        // and the second pair is skill 0. The refused cast between them must add nothing.
        player.CheckEqual($"{Wire.CastSkill} {Wire.Tap} {Wire.CastSkill} {Wire.Tap}", string.Join(' ', Actions(player)));
    }

    /// <summary>
    /// Writes the first byte of each message as two hexadecimal digits, the form of the Wire ids.
    /// Empty messages are dropped first, as they have no byte to read.
    /// </summary>
    private static IEnumerable<string> Actions(Player player) => player.Traffic
        .Where(message => message is { FromClient: true, Bytes.Length: > 0 })
        .Select(message => $"{message.Bytes[0]:X2}")
        .Where(id => id is Wire.PlayCard or Wire.CastSkill or Wire.Tap);
}
