/*
 * Adds lookups to settings and hero records that hold only ids and numbers themselves. Arena
 * questions go to a ladder made from the settings and the shared battlefields, hero questions pass
 * the hero's index to the shared arenas, and card questions combine the shared card table with the
 * start levels in the settings.
 */
namespace Orvex.Database;

/// <summary>What a record can answer with the help of the client's shared database. A server asks its own tables.</summary>
public static class SharedLookups
{
    extension(ArenaSettings settings)
    {
        // Each access builds a new ladder from the settings value at hand, and none is kept here
        // between calls.
        private ArenaLadder Ladder => new(settings, Battlefields.Instance);

        public EventArenaData GetArenaData(ushort rating) => settings.Ladder.GetArenaData(rating);

        public bool RatingBattlefield(uint rating, out BinaryBattlefields battlefield) =>
            settings.Ladder.RatingBattlefield(rating, out battlefield);

        public bool Index(byte position, out BattlefieldInfo info) => settings.Ladder.Index(position, out info);

        public byte GetNumber(ushort id) => settings.Ladder.GetNumber(id);

        public byte GetArenaNumberByCard(ushort card) => settings.Ladder.GetArenaNumberByCard(card);

        public List<ushort> GetAvailableCards(byte number) => settings.Ladder.GetAvailableCards(number);

        public List<ushort> ArenaHeroesList() => settings.Ladder.ArenaHeroesList();
    }

    extension(BinaryHero hero)
    {
        public bool GetLockedByArena(out BinaryBattlefields battlefield) =>
            GameDatabase.Shared.Arenas.GetLockedByArena(hero.index, out battlefield);

        public bool GetLockedTutorByArena(out BinaryBattlefields battlefield) =>
            GameDatabase.Shared.Arenas.GetLockedTutorByArena(hero.index, out battlefield);
    }

    extension(CardsSettings settings)
    {
        // A rare card gives startLevel.rare; a rarity outside the four named ones gives level 1.
        public byte GetStartLevel(ushort card) => settings.startLevel.Of(settings.GetRarity(card));

        public CardRarity GetRarity(ushort card) => Cards.Instance.GetRarity(card);
    }
}
