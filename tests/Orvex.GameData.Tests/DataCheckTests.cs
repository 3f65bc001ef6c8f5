/*
 * Runs the data check over the authored sources, once as they stand and then with one passage
 * spoilt at a time. A problem carries the file, the key and a complaint, and the tests match all
 * three so that an author can be led to the right place. The second argument of the check lists
 * text keys used by code, which is empty except where that rule is tested.
 */
namespace Orvex.GameData.Tests;

public class DataCheckTests
{
    [Fact]
    public void The_authored_data_is_sound() =>
        Assert.Empty(DataCheck.Run(DataSources.Authored, []).Select(problem => $"{problem}"));

    /// <summary>
    /// A row holds the file, the passage, its replacement, then the expected key and a part of the
    /// complaint. In the "no Byte" row the old digits follow the new ones, so a cost of 3 would
    /// become 303, above the 255 a byte can hold.
    /// </summary>
    [Theory]
    [InlineData("cards.yaml", "entities: [11]", "entities: [999]", "1", "999")]
    [InlineData("settings.yaml", "slots: 4", "slots: 5", "LootSettings", "four slots")]
    [InlineData("tutorials.yaml", ", analytic_event: Start}", "}", "analytic_event", "Start")]
    [InlineData("cards.yaml", "manaCost:", "manaKost:", "1.manaKost", "unknown key")]
    [InlineData("cards.yaml", "manaCost: ", "manaCost: 30", "1.manaCost", "no Byte")]
    [InlineData("cards.yaml", "rarity: Common", "rarity: Shiny", "1.rarity", "Shiny")]
    [InlineData("cards.yaml", "index: 2,", "index: 1,", "1", "twice")]
    [InlineData("cards.yaml", "locale:3001", "locale:2999", "1", "locale:2999")]
    [InlineData("entities.yaml", "{health:", "{helth:", "1.components.MinionDefence.helth", "unknown key")]
    [InlineData("heroes.yaml", "price: {soft", "price: {hard: 5, soft", "1", "either")]
    [InlineData("linker.yaml", "Partizan: 86", "Partizan: 87", "Partizan", "86")]
    [InlineData("levels.yaml", "level: 4,", "level: 44,", "level", "4 is not")]
    [InlineData("battlefields.yaml", "rating: 300", "rating: 200", "1", "outside")]
    [InlineData("tutorials.yaml", "mission: 2", "mission: 22", "2", "22")]
    [InlineData("shop.yaml", "pay: 600", "pay: 6000", "season", "6000")]
    [InlineData("menus.csv", "Versión %s", "Versión", "locale:1645", "%s")]
    [InlineData("menus.csv", "Coming soon", "Coming, soon", "1291", "comma")]
    [InlineData("world.csv", "3608,", "1291,", "locale:1291", "menus.csv")]
    public void A_fault_is_reported_with_its_file_and_key(string file, string passage, string fault, string key, string complaint)
    {
        var problems = DataCheck.Run(DataSources.Authored.Replacing(file, passage, fault), []);

        // One fault may raise further problems elsewhere, so it is enough that the expected one is
        // among them.
        Assert.Contains(problems, problem => problem.File == file && problem.Key == key && problem.Complaint.Contains(complaint));
    }

    /// <summary>
    /// The key locale:1483 has a text and must raise nothing, so the single problem left belongs to
    /// locale:1.
    /// </summary>
    [Fact]
    public void A_key_that_code_uses_needs_a_text() =>
        Assert.Equal("locale:1", Assert.Single(DataCheck.Run(DataSources.Authored, ["locale:1483", "locale:1"])).Key);
}
