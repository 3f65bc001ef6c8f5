/*
 * Checks how unit and skill records become the numbers and texts on cards. Each test alters a
 * record in the shared database, or passes an empty card or skill, and then calls the client's own
 * helper. The expected values fix the rounding, the codes for missing effects and the speed
 * grades.
 */
using Orvex.GameData;
using static Orvex.Client.HeroParamBehaviour;
using Kind = Orvex.Client.ClientSkillParamType;

namespace Orvex.Client.Tests;

/// <summary>The values of units and skills where the records are odd or missing, which the game's own data never shows.</summary>
public sealed class ParameterTests : EngineTest
{
    private const ushort Orc = 11;
    private const ushort SwordSkill = 12;
    private const ushort SwordEffect = 120;
    private const ushort TotemSkill = 41;

    /// <summary>
    /// Tests overwrite and clear records, and xUnit constructs the class anew for each case, so no
    /// change reaches the next one.
    /// </summary>
    public ParameterTests() => GameDatabase.Shared = new ContentFiles(Time.UtcNow).ReadDatabase();

    /// <summary>
    /// Halves go to the even neighbour: 45.5 gives 46 but 12.5 gives 12. Below ten the decimal
    /// stays, so 2.5 is not rounded, while a whole 3 gets no ".0".
    /// </summary>
    [Theory]
    [InlineData(45.5f, "46")]
    [InlineData(12.5f, "12")]
    [InlineData(3, "3")]
    [InlineData(2.5f, "2.5")]
    public void A_skill_value_keeps_a_decimal_only_up_to_ten(float radius, string shown)
    {
        Components.Instance.Get<Database.EffectRadius>()[SwordEffect] = new() { radius = radius };

        Assert.Equal(shown, HeroSkillsHelper.GetSkillValue(Kind.Radius, Skill(SwordSkill), level: 1));
    }

    [Theory]
    [InlineData(Kind.Slow, "x-100")]
    [InlineData(Kind.Width, "-1")]
    [InlineData(Kind.HealDuration, "-2")]
    [InlineData(Kind.TotemHeal, "-2")]
    [InlineData(Kind.RazorStun, "-3")]
    [InlineData(Kind.TrapRoot, "-3")]
    [InlineData(Kind.Damage, "0")]
    public void A_skill_without_effects_shows_the_code_of_what_is_missing(Kind kind, string shown) =>
        Assert.Equal(shown, HeroSkillsHelper.GetSkillValue(kind, new BinarySkill { effects = [] }, level: 1));

    [Fact]
    public void A_totem_without_a_slow_record_slows_by_nothing()
    {
        Components.Instance.Get<EffectMinionMovement>().Clear();

        Assert.Equal("x0", HeroSkillsHelper.GetSkillValue(Kind.TotemSlow, Skill(TotemSkill), level: 1));
    }

    /// <summary>
    /// The period is in milliseconds: 25 damage per 2000 ms is 12.5 and becomes 12, 27 is 13.5 and
    /// becomes 14. A period of 0 must give 0 instead of an infinite value.
    /// </summary>
    [Theory]
    [InlineData(25, 2000, 12)]
    [InlineData(27, 2000, 14)]
    [InlineData(25, 0, 0)]
    public void Damage_per_second_rounds_to_even_and_is_nothing_without_a_period(ushort damage, ushort period, float expected)
    {
        Components.Instance.Get<MinionOffence>()[Orc] = new() { damage = damage, duration = period };

        Assert.Equal(expected, new CardParams().SetEntetyParams(Orc, UnitParamType.DPS, level: 1));
    }

    /// <summary>
    /// Going through the enum's values also covers a parameter type that is added later.
    /// </summary>
    [Fact]
    public void Every_parameter_of_a_card_without_units_is_zero() => Assert.All(
        Enum.GetValues<UnitParamType>(),
        type => Assert.Equal(0, new CardParams().SetParams(new BinaryCard { entities = [] }, type, level: 1)));

    [Fact]
    public void The_two_pop_ups_grade_speeds_alike_but_for_their_thresholds()
    {
        // The same speed is graded differently on purpose: 2 is very slow in one window and slow
        // in the other, so sharing one table would break this.
        Assert.Equal(Texts.VerySlow, CardWindowDataBehaviour.GetAttackSpeedPrefix(2));
        Assert.Equal(Texts.Slow, CardParams.GetAttackSpeedPrefix(2));
        Assert.Equal(Texts.Fast, CardWindowDataBehaviour.GetMovementSpeedPrefix(1.8f));
        Assert.Equal(Texts.VeryFast, CardParams.GetMovementSpeedPrefix(1.8f));
        Assert.Equal(Texts.VerySlow, CardParams.GetMovementSpeedPrefix(0.6f));
    }

    private static BinarySkill Skill(ushort id) => Skills.Instance.Values.Single(skill => skill.index == id);
}
