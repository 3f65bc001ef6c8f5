namespace Orvex.Client;

/// <summary>Finds the effects of a skill and the component records that hold their numbers.</summary>
internal static class SkillRecords
{
    public static T? Find<T>(ushort id) where T : unmanaged, IDatabase =>
        Components.Instance.Get<T>().TryGetValue(id, out var record) ? record : null;

    public static BinarySkill? Skill(ushort id) => Skills.Instance.Get(id, out var skill) ? skill : null;

    public static BinaryEffect? Effect(ushort id) => Effects.Instance.Get(id, out var effect) ? effect : null;

    /// <summary>The skill's effects that exist, in its order.</summary>
    public static IEnumerable<BinaryEffect> FoundEffects(this BinarySkill skill) =>
        skill.effects.Select(Effect).OfType<BinaryEffect>();

    public static IEnumerable<T> Records<T>(this BinarySkill skill) where T : unmanaged, IDatabase =>
        skill.FoundEffects().Select(effect => Find<T>(effect.index)).OfType<T>();

    /// <summary>0 for an empty list.</summary>
    public static ushort FirstId(this BinaryList ids) => ids.length > 0 ? ids[0] : default;

    public static BinaryEffect? FirstEffect(this BinarySkill skill) => skill.effects is [var first, ..] ? Effect(first) : null;

    public static T? OfFirstEffect<T>(this BinarySkill skill) where T : unmanaged, IDatabase =>
        skill.effects is [var first, ..] ? Find<T>(first) : null;
}
