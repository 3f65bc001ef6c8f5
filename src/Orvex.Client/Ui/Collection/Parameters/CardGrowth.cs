using static Orvex.Client.HeroParamBehaviour;

namespace Orvex.Client;

/// <summary>The parameters of a card at a level, each beside its value one level up.</summary>
internal sealed class CardGrowth(BinaryCard card, byte level)
{
    private readonly CardParams _params = new();

    public Parameter Damage => Of(CardParams.DamageKind(kind => Of(kind).Now));

    public Parameter DamagePerSecond => Of(UnitParamType.DPS, Damage);

    public Parameter Of(UnitParamType type, Parameter damage = default) =>
        new(type, _params.SetParams(card, type, damage.Now, level),
            _params.SetParams(card, type, damage.Next, (byte)(level + 1)));

    public readonly record struct Parameter(UnitParamType Type, float Now, float Next = 0);
}
