/*
 * Fills four fixed rows with a card's values at its present level and at the next, and hides the
 * rows that do not apply to its unit.
 */
using static Orvex.Client.HeroParamBehaviour;

namespace Orvex.Client;

/// <summary>The rows that a card's upgrade raises: health, damage, damage per second and charge damage.</summary>
public sealed class CardGridUpBehaviour : Behaviour
{
    public required HeroParamBehaviour[] cardParams;

    public IReadOnlyList<HeroParamBehaviour> AddParamsToSkill(BinaryCard card)
    {
        var unit = UnitRecords.OfFirst(card);
        // The level is the one now in the profile, so the rows have to be filled before the
        // upgrade is requested.
        var growth = new CardGrowth(card, ClientWorld.Instance.Profile.Inventory.GetCardData(card.index).level);
        Fill(cardParams[0], growth.Of(UnitParamType.HP), unit.HasDefence);
        Fill(cardParams[1], growth.Damage, unit.HasOffence);
        Fill(cardParams[2], growth.DamagePerSecond, unit.HasOffence);
        Fill(cardParams[3], growth.Of(UnitParamType.Sturm_Damage), unit.HasOffence);
        return cardParams;
    }

    private static void Fill(HeroParamBehaviour row, CardGrowth.Parameter parameter, bool applies)
    {
        row.UpdateParamView(parameter.Type);
        row.SetValue(parameter.Now, PlayerHas: true, parameter.Next);
        // A hidden row is filled all the same, as the count-up still runs through it.
        row.Object.SetActive(applies && parameter.Now > 0);
    }
}
