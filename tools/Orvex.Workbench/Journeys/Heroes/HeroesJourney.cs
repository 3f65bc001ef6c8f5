/*
 * Registers one journey for each pairing of the seven heroes with the two ends of the field. Each
 * entry builds a Duel from the hero's number and a side, then hands it with the player to that
 * hero's script, so a script is written once and learns its side only through the Duel. The
 * helpers at the end serve checks on a moving scene: one looks up a live component, one records a
 * sampled value only when it changes, and one measures distance without height.
 */
using static Orvex.Database.BattlePlayerSide;

namespace Orvex.Workbench;

/// <summary>Casts all fourteen skills, as the player and as the opponent, from either end of the server's field.</summary>
internal static partial class HeroesJourney
{
    [Journey("heroes/vuriviri-left")]
    public static void VuriviriLeft(Player player) => Vuriviri(player, new Duel(player, hero: 1, Left));

    [Journey("heroes/vuriviri-right")]
    public static void VuriviriRight(Player player) => Vuriviri(player, new Duel(player, hero: 1, Right));

    [Journey("heroes/zorara-left")]
    public static void ZorAraLeft(Player player) => ZorAra(player, new Duel(player, hero: 2, Left));

    [Journey("heroes/zorara-right")]
    public static void ZorAraRight(Player player) => ZorAra(player, new Duel(player, hero: 2, Right));

    [Journey("heroes/virazud-left")]
    public static void VirazudLeft(Player player) => Virazud(player, new Duel(player, hero: 3, Left));

    [Journey("heroes/virazud-right")]
    public static void VirazudRight(Player player) => Virazud(player, new Duel(player, hero: 3, Right));

    [Journey("heroes/zava-left")]
    public static void ZavaLeft(Player player) => Zava(player, new Duel(player, hero: 4, Left));

    [Journey("heroes/zava-right")]
    public static void ZavaRight(Player player) => Zava(player, new Duel(player, hero: 4, Right));

    [Journey("heroes/devaruvu-left")]
    public static void DevaruvuLeft(Player player) => Devaruvu(player, new Duel(player, hero: 5, Left));

    [Journey("heroes/devaruvu-right")]
    public static void DevaruvuRight(Player player) => Devaruvu(player, new Duel(player, hero: 5, Right));

    [Journey("heroes/dazov-left")]
    public static void DazovLeft(Player player) => Dazov(player, new Duel(player, hero: 6, Left));

    [Journey("heroes/dazov-right")]
    public static void DazovRight(Player player) => Dazov(player, new Duel(player, hero: 6, Right));

    [Journey("heroes/skarn-left")]
    public static void SkarnLeft(Player player) => Skarn(player, new Duel(player, hero: 7, Left));

    [Journey("heroes/skarn-right")]
    public static void SkarnRight(Player player) => Skarn(player, new Duel(player, hero: 7, Right));

    /// <summary>
    /// Gives null when the stage holds no such component, so a caller has to allow for that. With
    /// several on the stage, it gives whichever FindAll lists first.
    /// </summary>
    private static T? Live<T>() where T : class => Stage.FindAll<T>().FirstOrDefault();

    /// <summary>
    /// Compares with the last entry alone, so a value that comes back is noted again: the samples
    /// 1, 1, 2, 2, 1 leave 1, 2, 1.
    /// </summary>
    private static void NoteChange<T>(this List<T> changes, T value)
    {
        // The count is tested first because an empty list has no last entry to index. The static
        // Equals also takes nulls on either side.
        if (changes.Count == 0 || !Equals(changes[^1], value))
        {
            changes.Add(value);
        }
    }

    /// <summary>
    /// Height is left out, so a thing in the air directly above another is at distance 0 from it.
    /// </summary>
    private static float GroundDistance(Vector3 a, Vector3 b) => Vector2.Distance(a.XZ(), b.XZ());
}
