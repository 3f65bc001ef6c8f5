namespace Orvex.Client;

/// <summary>The words for a unit's speeds, attack, targets and movement.</summary>
internal static class UnitTexts
{
    // Between the way a unit moves and its speed; a mark, so that it reads alike in every language.
    private const string Separator = " · ";

    private static readonly string[] FastestFirst = [Texts.VeryFast, Texts.Fast, Texts.MediumSpeed, Texts.Slow, Texts.VerySlow];

    /// <summary>The word for a speed that lies so many grades below the fastest.</summary>
    public static string Speed(int grade) => Locales.Get(FastestFirst[grade]);

    public static string Attack(AttackType type) => type switch
    {
        AttackType.Range => Locales.Get(Texts.Ranged),
        AttackType.Mellee => Locales.Get(Texts.Melee),
        _ => "",
    };

    public static string Target(MinionLayerType layer) => layer == MinionLayerType.Hero ? Locales.Get(Texts.Hero) : Gait(layer);

    public static string Gait(MinionLayerType layer) => layer switch
    {
        MinionLayerType.Ground => Locales.Get(Texts.Ground),
        MinionLayerType.Fly => Locales.Get(Texts.Air),
        _ => "",
    };

    public static string Movement(UnitRecords unit, Func<MinionLayerType, string> nameKind, Func<float, string> nameSpeed) =>
        unit.BinaryMinion.type switch
        {
            MinionLayerType.Building => nameKind(MinionLayerType.Building),
            MinionLayerType.Fly => $"{nameKind(MinionLayerType.Fly)}{Separator}{nameSpeed(unit.Movement.speed)}",
            _ => $"{nameKind(MinionLayerType.Ground)}{Separator}{nameSpeed(unit.Movement.speed)}",
        };

    public static string Name(ushort entity) => Locales.Get($"entities:{entity}:title");
}
