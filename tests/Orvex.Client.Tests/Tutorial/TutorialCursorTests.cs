/*
 * Checks how the battle tutorial follows the cursor that the server reports. Teach starts a battle
 * and adds a lesson whose events carry their own position in param_0, so _fired reads as a list of
 * positions. Report sends cursors and steps the client, and the tests look at the fired events or
 * at the blocking of cards and skills.
 */
using static Orvex.Database.TutorialEvent;

namespace Orvex.Client.Tests;

public sealed class TutorialCursorTests : ScriptedClientTest
{
    private const ushort Lesson = 90;

    private readonly List<int> _fired = [];

    private static BattleInstanceInterface Hud => BattleInstanceInterface.instance;

    /// <summary>
    /// A first report of 3 fires event 2, just before it; a jump from 3 to 6 then fires 3, which
    /// was waiting, and not 4 or 5. Repeats and steps back fire nothing, nor does 7, past the last
    /// event.
    /// </summary>
    [Theory]
    [InlineData("0", "")]
    [InlineData("0 | 1 | 1 | 0 | 2", "0 1")]
    [InlineData("3 | 6", "2 3")]
    [InlineData("3 | 4 5", "2 3 4")]
    [InlineData("7", "")]
    public void Each_move_of_the_cursor_fires_the_event_that_was_waiting(string reportsByFrame, string fired)
    {
        Teach([.. Enumerable.Repeat(Message, 7)]);

        foreach (var frame in reportsByFrame.Split(" | "))
        {
            Report([.. frame.Split(' ').Select(byte.Parse)]);
        }

        Assert.Equal(fired, string.Join(' ', _fired));
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, true, false)]
    [InlineData(3, false, false)]
    [InlineData(5, false, true)]
    [InlineData(6, false, false)]
    public void Joining_late_repeats_the_newest_blocking(byte cursor, bool areCardsBlocked, bool areSkillsBlocked)
    {
        Teach(BlockCards, Message, UnblockCards, Message, BlockSkills, UnblockSkills, Message);
        // Cards start in the opposite state, so the check passes only if joining really sets them.
        Array.ForEach(Hud.Cards, card => card.IsBlockedByTutorial = !areCardsBlocked);

        Report(cursor);

        Assert.All(Hud.Cards, card => Assert.Equal(areCardsBlocked, card.IsBlockedByTutorial));
        Assert.All([Hud.Skill1, Hud.Skill2], skill => Assert.Equal(areSkillsBlocked, skill.IsBlockedByTutorial));
    }

    private void Teach(params TutorialEvent[] kinds)
    {
        StartInBattle();
        Tutorial.Instance.Add(new BinaryTutorial
        {
            index = Lesson,
            events = [.. kinds.Select((kind, place) =>
                new BinaryTutorialEvent { type = kind, param_0 = (ushort)place, message = "" })],
        });
        TutorialSnapshotSystem.TutorialStepEvent.Add(fired => _fired.Add(fired.param_0));
    }

    private void Report(params byte[] cursors)
    {
        // Cursors of one call are sent together, which lets two moves reach the client at once.
        Game.Send([.. cursors.Select(cursor => Packet.Of((byte)17, Lesson, cursor))]);
        Step(8);
    }
}
