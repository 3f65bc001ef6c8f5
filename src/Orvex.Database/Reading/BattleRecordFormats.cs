/*
 * Decodes cards, entities, effects, skills, heroes and bots from the main file, and tiles from the
 * grid file. BinaryDatabase calls a reader once per record, and the reader must consume exactly
 * that record's bytes, because nothing marks where the next one starts. Entities, effects and
 * skills also pass raw component images to the registry while being read, before BinaryDatabase
 * adds the record itself to its table.
 */
namespace Orvex.Database;

/// <summary>The file form of the records that a battle is made of. Each initialiser lists its fields in file order.</summary>
internal static class BattleRecordFormats
{
    /// <summary>
    /// A disabled card is still read in full to keep the stream aligned; BinaryDatabase then leaves
    /// it out of the table.
    /// </summary>
    public static BinaryCard ReadCard(this DatabaseStream stream) => new()
    {
        index = stream.ReadUInt16(),
        title = stream.ReadString(),
        description = stream.ReadString(),
        icon = stream.ReadString(),
        type = (CardType)stream.ReadByte(),
        manaCost = stream.ReadByte(),
        rarity = (CardRarity)stream.ReadByte(),
        enabled = stream.ReadBoolean(),
        is_special = stream.ReadBoolean(),
        coming_soon = stream.ReadBoolean(),
        squadPositionType = (SquadPositionType)stream.ReadByte(),
        entities = stream.ReadIds(),
    };

    public static BinaryEntity ReadEntity(this DatabaseStream stream, BaseComponents registry)
    {
        // Read ahead of the initialiser because ReadComponents needs it as the owner id, and an
        // initialiser cannot refer to the record it is filling.
        var index = stream.ReadUInt16();
        return new BinaryEntity
        {
            index = index,
            prefab = stream.ReadString(),
            type = (MinionLayerType)stream.ReadByte(),
            collider = stream.ReadSingle(),
            mass = stream.ReadUInt16(),
            appearTime = stream.ReadUInt16(),
            chillTime = stream.ReadUInt16(),
            taunt = stream.ReadBoolean(),
            components = stream.ReadComponents(registry, index),
        };
    }

    public static BinaryEffect ReadEffect(this DatabaseStream stream, BaseComponents registry)
    {
        var index = stream.ReadUInt16();
        return new BinaryEffect
        {
            index = index,
            type = (BinaryEffectType)stream.ReadByte(),
            duration = stream.ReadLevelField(),
            iteration = stream.ReadUInt16(),
            delay = stream.ReadUInt16(),
            chance = stream.ReadLevelField(),
            prefab = stream.ReadString(),
            replicated = stream.ReadBoolean(),
            iterationsCount = stream.ReadUInt16(),
            components = stream.ReadComponents(registry, index),
        };
    }

    /// <summary>
    /// A skill has at most one component, so its class index stands in the record without a count.
    /// </summary>
    public static BinarySkill ReadSkill(this DatabaseStream stream, BaseComponents registry)
    {
        var skill = new BinarySkill
        {
            index = stream.ReadUInt16(),
            title = stream.ReadString(),
            description = stream.ReadString(),
            type = (TriggerEvent)stream.ReadUInt32(),
            duration = stream.ReadUInt16(),
            cooldown = stream.ReadLevelField(),
            icon = stream.ReadString(),
            drag_prefab = stream.ReadString(),
            cast_prefab = stream.ReadString(),
            component = stream.ReadUInt16(),
        };
        // With component 0 the file holds no image, and reading one would take the start of the
        // effects list for a length.
        if (skill.component != 0)
        {
            registry.Insert(skill.component, skill.index, stream.ReadImage());
        }

        // Comes after the optional image in the file, so it cannot move into the initialiser.
        skill.effects = stream.ReadIds();
        return skill;
    }

    public static BinaryHero ReadHero(this DatabaseStream stream) => new()
    {
        index = stream.ReadUInt16(),
        minion = stream.ReadUInt16(),
        title = stream.ReadString(),
        description = stream.ReadString(),
        type = (BinaryHeroType)stream.ReadByte(),
        prefab = stream.ReadString(),
        icon = stream.ReadString(),
        second_name = stream.ReadString(),
        color = stream.ReadString(),
        price = { soft = stream.ReadUInt32(), spareText = stream.ReadString(), hard = stream.ReadUInt16() },
    };

    /// <summary>
    /// A deck entry is three bytes, level before index, so eight cards take 25 bytes with the
    /// count.
    /// </summary>
    public static BinaryBot ReadBot(this DatabaseStream stream) => new()
    {
        index = stream.ReadUInt16(),
        title = stream.ReadString(),
        hero = stream.ReadUInt16(),
        deck = stream.ReadList(() => new BinaryBattleCard { level = stream.ReadByte(), index = stream.ReadUInt16() }),
        disabled_at_start = stream.ReadBoolean(),
        disabled_permanently = stream.ReadBoolean(),
        rating = stream.ReadUInt32(),
        type = (BotType)stream.ReadByte(),
        hero_lvl = stream.ReadByte(),
        brain_frequency = stream.ReadByte(),
        canUseTankRange = stream.ReadByte(),
    };

    public static TileData ReadTile(this DatabaseStream stream) =>
        new() { status = (TileStatus)stream.ReadByte(), layer = stream.ReadByte(), position = stream.ReadPoint() };

    /// <summary>
    /// Files each image under its class index and owner, and returns just the class indexes.
    /// Entries of classes 5 and 9 for owner 40 are inserted as (5, 40) and (9, 40), and the result
    /// is [5, 9].
    /// </summary>
    private static ushort[] ReadComponents(this DatabaseStream stream, BaseComponents registry, ushort owner) =>
        stream.ReadList(() =>
        {
            var classIndex = stream.ReadUInt16();
            registry.Insert(classIndex, owner, stream.ReadImage());
            return classIndex;
        });
}
