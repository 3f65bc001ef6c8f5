namespace Orvex.LocalServer;

/// <summary>How well a bot plays.</summary>
/// <param name="Wits">From 0, the clumsiest, to 1, the sharpest.</param>
/// <param name="BuildsPushes">Backs a sturdy walker with ranged troops, and starts its attacks far enough back to gather them.</param>
internal sealed record BotTemper(float Wits, bool BuildsPushes)
{
    // A tutorial's opponent is there to be beaten by someone who is still finding the cards.
    private const float TutorsRestraint = 0.7f;

    /// <summary>Milliseconds between two looks at the field.</summary>
    public float ThinkingTime { get; init; } = float.Lerp(3000, 600, Wits);

    /// <summary>How far a drop or a cast may stray from its mark.</summary>
    public float Clumsiness { get; init; } = float.Lerp(2.5f, 0.2f, Wits);

    /// <summary>The share of its income that it gets round to spending.</summary>
    public float Diligence { get; init; } = float.Lerp(0.58f, 1, Wits);

    /// <summary>
    /// The share of the Zephyl beyond what diligence allows that it throws at a threat: a first arena's bot barely looks up,
    /// a sharp one meets a push with all it has.
    /// </summary>
    public float Vigilance { get; init; } = Wits * Wits;

    /// <summary>Milliseconds for which it overlooks a skill that has become ready.</summary>
    public float SkillNeglect { get; init; } = float.Lerp(20_000, 0, Wits);

    public static BotTemper Of(BinaryBot bot)
    {
        var temper = new BotTemper(Math.Clamp((bot.brain_frequency - 1) / 9f, 0, 1), bot.canUseTankRange != 0);
        return bot.type == BotType.Tutorial ? temper with { Diligence = temper.Diligence * TutorsRestraint } : temper;
    }
}
