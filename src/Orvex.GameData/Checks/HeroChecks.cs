/*
 * Checks that heroes have their texts, price, battlefield, minion and skills, then that skills
 * triggered by the player can be shown and used. The second loop runs over the skill table itself,
 * so it also covers skills that no hero names. LadderChecks borrows Colour for its battlefields.
 */
using System.Text.RegularExpressions;

namespace Orvex.GameData;

/// <summary>Heroes and the two skills of each.</summary>
internal sealed partial class HeroChecks(Findings findings) : IDataPass
{
    /// <summary>
    /// In milliseconds, and itself still allowed.
    /// </summary>
    private const int LongestCooldown = 255_000;

    private readonly GameDatabase _db = findings.Database;

    [GeneratedRegex("^#[0-9A-Fa-f]{6}$")]
    public static partial Regex Colour { get; }

    public void Run()
    {
        foreach (var hero in _db.Heroes.Values)
        {
            var skills = _db.Components.Get<MinionSkills>().GetValueOrDefault(hero.minion);
            findings.About("heroes.yaml", hero.index)
                .HasTexts(hero.title, hero.second_name, hero.description)
                .Expect(Colour.IsMatch(hero.color), "the colour must read #RRGGBB")
                .Expect(hero.price.isSoft || hero.price.isHard, "needs a price in either coins or gems")
                .Expect(_db.Heroes.SortedByArenaList.Contains(hero.index), "no battlefield lists it")
                .Expect(_db.Entities.Get(hero.minion, out var body) && body.type == MinionLayerType.Hero, "needs a Hero minion")
                .Expect(_db.Components.Get<MinionOffence>().ContainsKey(hero.minion), "its minion needs an attack")
                .RefersTo(_db.Skills, skills.skill1, skills.skill2);
        }

        // Skills with another trigger are left out, so they need no title, description or cooldown
        // here.
        foreach (var skill in _db.Skills.Values.Where(skill => skill.type == TriggerEvent.OnPlayerRequest))
        {
            // Gathers every translation of the description. A missing key gives none, which passes
            // the sentence check, so only HasTexts reports it.
            var descriptions = findings.TextsByKey[skill.description].SelectMany(row => row.Translations);
            // A title "[dash]" is looked up as "dash". Sentences are counted by full stops, so
            // "Deals 1.5 damage. Stuns." has three and fails.
            findings.About("skills.yaml", skill.index)
                .Expect(skill.title is ['[', .., ']'], "the title's key must stand in square brackets")
                .HasTexts(skill.title.Trim('[', ']'), skill.description)
                .Expect(descriptions.All(text => text.Count(letter => letter == '.') == 2), "describe it in two sentences")
                .Expect(skill.cooldown.value is > 0 and <= LongestCooldown, "the cooldown must be above 0 and below 256 s")
                .Expect(skill.effects.Count > 0, "needs an effect");
        }
    }
}
