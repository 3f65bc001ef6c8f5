/*
 * Looks at the units on each bridge once per step of play and keeps the last side that stood there
 * alone. Match passes the number of bridges held to each team's recharge, and the writer reports
 * both holders.
 */
namespace Orvex.LocalServer;

/// <summary>Who holds the bridges: each belongs to the side whose ground troops last had it to themselves.</summary>
internal sealed class BridgeControl(Battleground field)
{
    public BattlePlayerSide Top { get; private set; }

    public BattlePlayerSide Bottom { get; private set; }

    public int HeldBy(Team team) => (Top == team.Side ? 1 : 0) + (Bottom == team.Side ? 1 : 0);

    public void Step()
    {
        // An empty or contested bridge gives null and so keeps its holder.
        Top = SoleOccupant(field.Terrain.Top) ?? Top;
        Bottom = SoleOccupant(field.Terrain.Bottom) ?? Bottom;
    }

    private BattlePlayerSide? SoleOccupant(Bridge bridge)
    {
        BattlePlayerSide? occupant = null;
        foreach (var unit in field.Units)
        {
            // Flying, inactive and immobile units neither take a bridge nor contest it.
            if (unit.IsActive && unit.Type.Is(MinionLayerType.Ground) && unit.Type.Moves && bridge.Contains(unit.Position))
            {
                if (occupant is not null && occupant != unit.Team.Side)
                {
                    return null;
                }

                occupant = unit.Team.Side;
            }
        }

        return occupant;
    }
}
