/*
 * Describes how battle records are laid out in the file: each method is a chain of RecordWriter
 * calls whose order and widths are the format itself. Units, effects and skills also carry
 * component records, written as a linker number followed by a sized memory image. Those layouts
 * need the linker and are instance methods; the others are static.
 */
namespace Orvex.GameData;

/// <summary>The file layouts of cards, units, effects, skills and heroes.</summary>
internal sealed class BattleLayouts(SourceNode linker)
{
    public static void Linker(RecordWriter links)
    {
        // This count is an int and takes four bytes, unlike the 16-bit count of a section.
        links.Value(links.Source.Entries.Count);
        foreach (var (name, index) in links.Source.Entries)
        {
            links.Value(index.As<ushort>());
            // Entries has marked the names as read, so a misspelt one must be caught here.
            links.Value(SourceValues.IsRecordType(name) ? name : throw index.Fault("no such record type"));
        }
    }

    /// <summary>
    /// Moving a call moves its bytes, so the reader's order has to change with it. A card that does
    /// not mention "enabled" is written as enabled.
    /// </summary>
    public static void Card(RecordWriter card) => card
        .UInt16s("index").Texts("title", "description", "icon")
        .Choice("type", CardType.Minions).Bytes("manaCost").Choice<CardRarity>("rarity")
        .Flag("enabled", absent: true).Flags("is_special", "coming_soon").Choice("squadPositionType", SquadPositionType.Square)
        .Ids("entities");

    public static void Hero(RecordWriter hero) => hero
        .UInt16s("index", "minion").Texts("title", "description").Choice("type", BinaryHeroType.Player)
        .Texts("prefab", "icon", "second_name", "color")
        .UInt32s("price.soft").Texts("price.spareText").UInt16s("price.hard");

    public void Entity(RecordWriter entity) => entity
        .UInt16s("index").Texts("prefab").Choice<MinionLayerType>("type").Floats("collider")
        .UInt16s("mass", "appearTime", "chillTime").Flags("taunt")
        .Then(() => Components(entity));

    public void Effect(RecordWriter effect) => effect
        .UInt16s("index").Choice<BinaryEffectType>("type")
        .LevelField("duration").UInt16s("iteration", "delay").LevelField("chance")
        .Texts("prefab").Flags("replicated").UInt16s("iterationsCount")
        .Then(() => Components(effect));

    /// <summary>
    /// The trigger type goes out as a four-byte int, whereas Choice would write one byte.
    /// </summary>
    public void Skill(RecordWriter skill) => skill
        .UInt16s("index").Texts("title", "description")
        .Value((int)skill.Source["type"].As<TriggerEvent>()).UInt16s("duration").LevelField("cooldown")
        .Texts("icon", "drag_prefab", "cast_prefab")
        .Then(() => OwnComponent(skill))
        .Ids("effects");

    /// <summary>
    /// One byte for the number of components, then for each its 16-bit link, 16-bit length and
    /// image.
    /// </summary>
    private void Components(RecordWriter owner)
    {
        var components = owner.Source["components"].Entries;
        owner.Value((byte)components.Count);
        foreach (var (name, fields) in components)
        {
            Component(owner, name, fields);
        }
    }

    /// <summary>
    /// No count is written here: a skill without a component has link 0 and nothing after it,
    /// neither length nor image.
    /// </summary>
    private RecordWriter OwnComponent(RecordWriter skill) => skill.Source["component"].Entries switch
    {
        [] => skill.Value((ushort)0),
        [var (name, fields)] => Component(skill, name, fields),
        _ => throw skill.Source["component"].Fault("a skill has at most one record"),
    };

    /// <summary>
    /// The name must be in the linker, whose number is written in its place, and must also be a
    /// record type, which Image checks.
    /// </summary>
    private RecordWriter Component(RecordWriter owner, string name, SourceNode fields) => linker[name].IsPresent
        ? owner.Value(linker[name].As<ushort>()).Blob(SourceValues.Image(name, fields))
        : throw fields.Fault("not in linker.yaml");
}
