namespace Orvex.Database;

/// <summary>Where a rating, a card or a hero lies on the ladder. Queue entries without a battlefield are skipped.</summary>
public sealed class ArenaLadder(ArenaSettings settings, Battlefields battlefields)
{
    private const byte LastPlayablePosition = 2;
    private const ushort TutorialHeroesBattlefield = 14;

    /// <summary>The arenas in ladder order.</summary>
    public IEnumerable<BattlefieldInfo> All
    {
        get
        {
            uint start = 0;
            for (byte position = 0; position < settings.queue.length; position++)
            {
                if (battlefields.Get(settings.queue[position], out var battlefield))
                {
                    yield return new BattlefieldInfo { index = position, binary = battlefield, rating = start };
                    start += battlefield.rating;
                }
            }
        }
    }

    /// <summary>The place of a rating. Beyond the ladder's end it is the last arena, whose inner rating starts again.</summary>
    public EventArenaData GetArenaData(ushort rating)
    {
        var number = settings.queue.last;
        foreach (var arena in All)
        {
            if (rating < arena.binary.rating)
            {
                number = arena.index;
                break;
            }

            rating -= arena.binary.rating;
        }

        return new EventArenaData
        {
            number = number,
            index = settings.queue[settings.queue.length == 0 ? 0 : number],
            rating = rating,
            IsTutorial = settings.tutorial != 0 && rating == 0 && number == 0,
        };
    }

    /// <summary>The battlefield on which a rating plays, which is never beyond the third arena.</summary>
    public bool RatingBattlefield(uint rating, out BinaryBattlefields battlefield)
    {
        var found = Find(
            arena => rating < arena.rating + arena.binary.rating
                || arena.index == LastPlayablePosition
                || arena.index == settings.queue.last,
            out var info);
        battlefield = info.binary;
        return found;
    }

    public bool Index(byte position, out BattlefieldInfo info) => Find(arena => arena.index == position, out info);

    /// <summary>The queue position of a battlefield; 0 also for one that is not in the queue.</summary>
    public byte GetNumber(ushort id) => (byte)Math.Max(0, settings.queue.ToList().IndexOf(id));

    /// <summary>The number, from 1, of the last arena that lists a card; beyond every arena when none does.</summary>
    public byte GetArenaNumberByCard(ushort card)
    {
        var listing = All.Where(arena => arena.binary.cards.Contains(card)).Select(arena => (int?)arena.index).Max();
        return (byte)((listing ?? All.Max(arena => (int?)arena.binary.index) ?? 0) + 1);
    }

    /// <summary>The cards of the tutorial and of the arenas up to a queue position.</summary>
    public List<ushort> GetAvailableCards(byte number) => UnlockedUpTo(number, battlefield => battlefield.cards);

    public List<ushort> ArenaHeroesList() => UnlockedUpTo(byte.MaxValue, battlefield => battlefield.heroes);

    /// <summary>The first arena that lists a hero.</summary>
    public bool GetLockedByArena(ushort hero, out BinaryBattlefields battlefield)
    {
        var found = Find(arena => arena.binary.heroes.Contains(hero), out var info);
        battlefield = info.binary;
        return found;
    }

    /// <summary>The tutorial's battlefield, when it lists a hero.</summary>
    public bool GetLockedTutorByArena(ushort hero, out BinaryBattlefields battlefield)
    {
        var listed = battlefields.Get(TutorialHeroesBattlefield, out var tutorial)
            && settings.queue.length > 0
            && tutorial.heroes.Contains(hero);
        battlefield = listed ? tutorial : default;
        return listed;
    }

    private bool Find(Func<BattlefieldInfo, bool> matches, out BattlefieldInfo info)
    {
        foreach (var arena in All.Where(matches))
        {
            info = arena;
            return true;
        }

        info = default;
        return false;
    }

    private List<ushort> UnlockedUpTo(byte number, Func<BinaryBattlefields, IReadOnlyList<ushort>> unlocks)
    {
        List<ushort> ids = battlefields.Get(settings.tutorial, out var tutorial) ? [.. unlocks(tutorial)] : [];
        var later = All.TakeWhile(arena => arena.index <= number).SelectMany(arena => unlocks(arena.binary));
        return [.. ids, .. later.Except(ids)];
    }
}
