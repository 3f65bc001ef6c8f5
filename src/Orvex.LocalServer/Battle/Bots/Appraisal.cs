namespace Orvex.LocalServer;

/// <summary>Values units in Zephyl, which lets the bot weigh any force against any other.</summary>
internal static class Appraisal
{
    private const float SummonWorth = 0.6f;
    private const float HeroWorth = 1.5f;

    public static float FullWorth(this Unit unit, Rulebook rules)
    {
        if (unit.Card == 0)
        {
            return unit.Type.IsHero ? HeroWorth : SummonWorth;
        }

        var card = rules.Card(unit.Card);
        return (float)card.manaCost / card.entities.Count;
    }

    /// <summary>A wounded unit still hits as hard, so it keeps part of its worth.</summary>
    public static float Worth(this Unit unit, Rulebook rules) =>
        unit.FullWorth(rules) * float.Lerp(0.3f, 1, unit.Health / unit.MaxHealth);
}
