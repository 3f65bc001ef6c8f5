/*
 * Checks which menus are open for a given number of battles, tutorial step and scenario flags.
 */
namespace Orvex.Client.Tests;

public sealed class MenuGatesTests
{
    /// <summary>
    /// Expected names follow the order of the ways below, and an empty text means that all four are
    /// closed. After four battles everything is open, even at step 14 without scenarios.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "battle back")]
    [InlineData(1, 11, 0, "back")]
    [InlineData(1, 12, 0, "battle back")]
    [InlineData(2, 21, 8, "")]
    [InlineData(2, 22, 0, "decks")]
    [InlineData(2, 23, 32, "battle back")]
    [InlineData(3, 14, 32, "heroes")]
    [InlineData(3, 15, 40, "battle back")]
    [InlineData(4, 14, 0, "battle decks heroes back")]
    public void The_tutorial_opens_the_menus_step_by_step(ushort battles, int step, int scenarios, string allowed)
    {
        var gates = new MenuGates(battles, step, scenarios);
        (string Name, bool IsOpen)[] ways =
        [
            ("battle", gates.AllowsBattle), ("decks", gates.AllowsDecks),
            ("heroes", gates.AllowsHeroes), ("back", gates.AllowsBack),
        ];

        Assert.Equal(allowed, string.Join(' ', ways.Where(way => way.IsOpen).Select(way => way.Name)));
    }
}
