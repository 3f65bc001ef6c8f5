/*
 * Stages battles and takes pictures of them, for looking at more than for checking. The three
 * arena journeys each pass a rating and two hands of five cards to Brawl, which enters the battle,
 * makes sure of the scene and drops the cards in mirrored pairs. EveryCard goes through the card
 * table two cards at a time and lets each fight its own kind, while UnitEffects waits for one
 * named effect after another. Cards are placed straight through the director, so a battle must
 * have been entered first.
 */
using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>Battles to look at: every arena with a brawl in it, and every card in action on both sides.</summary>
internal static class BattleGallery
{
    [Journey("battle/grove")]
    public static void Grove(Player player) => Brawl(player, rating: 30, "Grove", own: [1, 2, 6, 7, 5], enemy: [9, 3, 4, 10, 11]);

    [Journey("battle/dunes")]
    public static void Dunes(Player player) =>
        Brawl(player, rating: 350, "Dunes", own: [15, 14, 12, 17, 8], enemy: [16, 13, 19, 21, 18]);

    [Journey("battle/forge")]
    public static void Forge(Player player) =>
        Brawl(player, rating: 750, "Forge", own: [20, 24, 23, 11, 22], enemy: [6, 5, 15, 2, 8]);

    /// <summary>
    /// Nothing here waits for the home screen: a new profile is launched, and the next thing
    /// awaited is the highlight on the enemy.
    /// </summary>
    [Journey("battle/training-camp")]
    public static void TrainingCamp(Player player)
    {
        player.Launch(new LocalServerOptions { StartAs = StartAs.New });
        player.WaitFor("EnemyHighlight", within: 30);
        player.Wait(1.2f);
        player.Shot("highlight");
        player.WaitForText(Texts.DefeatEnemyHero, within: 1.5f);
        player.Wait(0.3f);
        player.Shot("alert");
        player.WaitUntilGone("EnemyHighlight", within: 7);
    }

    /// <summary>
    /// One battle serves for all cards. Each round takes two of them, one on each lane, and clears
    /// the field before the next; the round reads cards[1], so it needs a full pair.
    /// </summary>
    [Journey("battle/every-card")]
    public static void EveryCard(Player player)
    {
        player.EnterBattle();
        var heroes = player.Director.Units.ToList();
        foreach (var cards in Cards.Instance.Values.Chunk(2))
        {
            // The timer is set again for every pair, so that the battle's time does not run out
            // over the many rounds.
            player.Director.Timer = 150_000;
            // ToList places both cards for both sides before ConvertAll waits for the first view,
            // so all four squads start together.
            var views = cards.Index()
                .SelectMany(card => Duel(player, card.Item.index, z: card.Index == 0 ? 5.5f : -5.5f)).ToList()
                .ConvertAll(unit => player.ViewOf(unit));
            // Kinds are told apart by object name, so one striking unit on either side settles its
            // kind. Units with neither hit effect are not waited for.
            var fighters = views.Where(view => view.Get<RangeHitEffect>() is not null || view.Get<SimpleHitEffect>() is not null)
                .Select(view => view.Object.Name).ToHashSet();
            // The condition also does work each time it is asked: it heals the heroes, so that a
            // strong card cannot end the battle, and crosses off the kinds seen striking. A strike
            // may be short, so it is remembered rather than required of all kinds at once.
            player.WaitUntil(() =>
            {
                heroes.ForEach(hero => hero.Health = hero.MaxHealth);
                fighters.ExceptWith(views.Where(IsStriking).Select(view => view.Object.Name));
                return fighters.Count == 0;
            }, within: 25, $"each kind of unit of the cards {cards[0].index} and {cards[1].index} to attack");
            player.Wait(0.1f);
            player.Shot($"{cards[0].icon}-{cards[1].icon}");
            player.ClearField();
        }
    }

    [Journey("battle/unit-effects")]
    public static void UnitEffects(Player player)
    {
        const ushort Orc = 1, Centaur = 12, Necromancer = 17, Tortoise = 20;
        player.EnterBattle();
        player.Stage(Centaur, 8, -5.5f, forEnemy: true);
        player.Stage(Tortoise, -5, -5.5f);
        player.Stage(Necromancer, -9, 4);
        foreach (var effect in new[] { "ChargeImpact", "AimedHit", "SummonCircle" })
        {
            player.WaitFor($"Effects/{effect}");
            player.Wait(0.15f);
            player.Shot(effect);
        }

        // The victim is staged only now, after the other effects have been pictured, and the skill
        // is cast at the place where the server has it.
        var victim = player.Stage(Orc, 6, 0, forEnemy: true)[0];
        player.Director.CastSkill(player.Director.PlayerSide, slot: 1, victim.Position);
        var stars = player.WaitFor("Effects/StunStars");
        player.Wait(0.7f);
        player.CheckEqual(0, player.ViewOf(victim).Require<Animator>().Speed);
        player.CheckNear(0, Vector2.Distance(stars.Position.XZ(), victim.Position), 0.3f);
        player.Shot("stunned");
        // Setting the health to zero kills the unit while it is stunned, which must still release
        // its spirit.
        victim.Health = 0;
        player.WaitFor("Effects/Spirit", within: 1.5f);
        player.Wait(0.6f);
        player.Shot("spirit");
        player.WaitUntilGone("Effects/Spirit", within: 3);
    }

    private static IEnumerable<StagedUnit> Duel(Player player, ushort card, float z) =>
        [.. player.Stage(card, -3.2f, z), .. player.Stage(card, 3.2f, z, forEnemy: true)];

    /// <summary>
    /// A shooter counts as striking while its bullet is in flight, any other unit while its hit
    /// effect is shown. The ranged effect is asked first, so a unit with both is judged by its
    /// bullet.
    /// </summary>
    private static bool IsStriking(MinionInitBehaviour view) => view.Get<RangeHitEffect>() is { } shooter
        ? shooter.Bullet.Require<Bullet>()._immediatelyHideOnHit[0].IsActive
        : view.Get<SimpleHitEffect>() is { Effect.IsActive: true };

    private static void Brawl(Player player, uint rating, string arena, ushort[] own, ushort[] enemy)
    {
        // Places are given for the enemy's half; the own card of the same index gets the same z
        // and the opposite x, so (4, 5.5) puts the own unit at (-4, 5.5).
        Vector2[] places = [new(4, 5.5f), new(7, 5), new(4, -5.5f), new(7, -4.5f), new(4.5f, -0.5f)];
        player.EnterBattle(rating);
        player.CheckEqual(arena, Stage.Scene.Name);
        player.Wait(1.5f);
        foreach (var (index, place) in places.Index())
        {
            player.Stage(own[index], -place.X, place.Y);
            player.Stage(enemy[index], place.X, place.Y, forEnemy: true);
        }

        player.Wait(0.75f);
        player.Shot("landing");
        foreach (var stop in new[] { "clash", "melee", "aftermath" })
        {
            player.Wait(2.9f);
            player.Shot(stop);
        }
    }
}
