/*
 * Units and menu rewards register their sources here, and each registration thins the list it
 * touched by clearing repeated clips. Units are kept in one list per side and are only switched
 * off when they leave, while menu sources are really removed. canPlay is a separate check that
 * changes nothing and asks whether a clip of that name is already heard on a side. The lists are
 * static, so they outlive a battle until ClearAll empties the two unit lists.
 */
namespace Orvex.Client;

/// <summary>Keeps a sound from being heard many times over: among each side's units, and among flying rewards.</summary>
public static class MinionsSoundsManager
{
    private static readonly List<MinionSoundManager> EnemyList = [];
    private static readonly List<MinionSoundManager> PlayerList = [];
    private static readonly List<SoundSource> MenuList = [];

    /// <summary>False while a unit of that side is playing a clip of that name.</summary>
    public static bool canPlay(bool isEnemy, string name)
    {
        foreach (var unit in ListOf(isEnemy))
        {
            // A unit taken out with RemoveSourceFromList is disabled, so its playing clip no
            // longer blocks the others.
            if (unit.CurrentClip?.Name == name && unit.MinionAudioSource is { IsPlaying: true, Enabled: true })
            {
                return false;
            }
        }

        return true;
    }

    public static void AddSourceToList(MinionSoundManager? source, bool isEnemy)
    {
        var list = ListOf(isEnemy);
        if (source is not null && list.Contains(source))
        {
            source.Enabled = true;
        }
        else if (source is not null)
        {
            list.Add(source);
        }

        // Runs even when the source is null, so a call with null just thins the list again.
        onChanges(list);
    }

    /// <summary>Takes a unit out of the thinning. It stays listed.</summary>
    public static void RemoveSourceFromList(MinionSoundManager source, bool isEnemy)
    {
        if (ListOf(isEnemy).Contains(source))
        {
            source.Enabled = false;
        }
    }

    public static void AddSourceToList(SoundSource? source)
    {
        if (source is not null)
        {
            MenuList.Add(source);
        }

        onMenuChanges(MenuList);
    }

    public static void RemoveSourceFromList(SoundSource source) => MenuList.Remove(source);

    public static void ClearAll()
    {
        EnemyList.Clear();
        PlayerList.Clear();
    }

    private static List<MinionSoundManager> ListOf(bool isEnemy) => isEnemy ? EnemyList : PlayerList;

    private static void onChanges(List<MinionSoundManager> list)
    {
        foreach (var unit in SharingAClip(list, unit => unit.CurrentClip).Where(unit => unit.Enabled).Skip(1))
        {
            unit.SetEmptyClip();
        }
    }

    private static void onMenuChanges(List<SoundSource> list)
    {
        foreach (var source in SharingAClip(list, source => source.Clip).Skip(1))
        {
            source.Clip = null;
        }
    }

    /// <summary>
    /// GroupBy reads the whole list before it yields a group, so clearing clips in the callers'
    /// loops cannot regroup the members.
    /// </summary>
    private static IEnumerable<T> SharingAClip<T>(List<T> list, Func<T, SoundClip?> clipOf) =>
        list.GroupBy(member => clipOf(member)?.Name).Where(group => group.Count() > 1).SelectMany(group => group);
}
