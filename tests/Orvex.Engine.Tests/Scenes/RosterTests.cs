/*
 * Checks that a roster skips sleeping members in its walk yet remembers their place, even when
 * removals ahead of them shift the entries.
 */
namespace Orvex.Engine.Tests;

public sealed class RosterTests
{
    [Fact]
    public void A_sleeper_keeps_its_place_while_gaps_close_and_walks_again_once_woken()
    {
        var roster = new Roster<string>();
        var members = Enumerable.Range(0, 40).Select(i => $"m{i}").ToArray();
        foreach (var member in members)
        {
            roster.Add(member);
        }

        roster.Sleep(members[30]);
        // This one is removed while asleep; added again below, it starts awake and at the end.
        roster.Sleep(members[0]);

        // So many leave ahead of the sleeper that the walk closes the gaps and moves it down.
        foreach (var member in members[..30])
        {
            roster.Remove(member);
        }

        Assert.Equal(members[31..], Walk(roster));

        roster.Wake(members[30]);
        roster.Add(members[0]);
        // The woken member is first again, ahead of those that joined after it.
        Assert.Equal([.. members[30..], members[0]], Walk(roster));
    }

    private static List<string> Walk(Roster<string> roster)
    {
        var walked = new List<string>();
        foreach (var member in roster)
        {
            walked.Add(member);
        }

        return walked;
    }
}
