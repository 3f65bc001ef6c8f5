using Orvex.LocalServer;

namespace Orvex.Workbench;

/// <summary>Keeps a number of units, heroes not counted, fighting and a number of effects burning, with nobody dying.</summary>
internal sealed class Crowd(BattleDirector director, int units, int effects)
{
    private const ushort FireAura = 510;
    private const int AuraSteps = 7 * Time.StepsPerSecond;
    private const int Heroes = 2;

    /// <summary>Steps from the first call until as many effects begin as end, all of them burning.</summary>
    public const int SteadyAfter = AuraSteps + Time.StepsPerSecond;

    // Orc, archer, warlock, knight, manticore and wolf: melee, ranged and flying.
    private static readonly ushort[] Kinds = [11, 12, 15, 19, 20, 23];

    private int _step;

    /// <summary>Off, it only keeps those that are there alive: no unit and no effect is started.</summary>
    public bool Spawns { get; set; } = true;

    public void Sustain()
    {
        for (var index = director.Units.Count - Heroes; Spawns && index < units; index++)
        {
            director.PlaceUnit(SideOf(index), Kinds[index / 2 % Kinds.Length], PlaceOf(index));
        }

        foreach (var unit in director.Units)
        {
            unit.Health = unit.MaxHealth;
        }

        // Evenly spread over an aura's life, so that as many begin as end.
        for (var index = _step * effects / AuraSteps; Spawns && index < (_step + 1) * effects / AuraSteps; index++)
        {
            director.PlaceEffect(SideOf(index), FireAura, PlaceOf(index));
        }

        director.Timer = 150_000;
        _step++;
    }

    private BattlePlayerSide SideOf(int index) => index % 2 == 0 ? director.PlayerSide : director.BotSide;

    private Vector2 PlaceOf(int index) =>
        new((SideOf(index) == BattlePlayerSide.Left ? -1 : 1) * (2 + index / 14 % 8), index / 2 % 7 * 2 - 6);
}
