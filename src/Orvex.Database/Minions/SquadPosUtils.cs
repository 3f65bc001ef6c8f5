namespace Orvex.Database;

/// <summary>Where each member of a squad stands relative to its drop point, as (x, z).</summary>
public static class SquadPosUtils
{
    private const float RadiansPerDegree = 0.017453292f;

    // How many collider radii of circumference one unit of the ring's radius gives room for.
    private const float RingDensity = 3.926991f;

    public static Vector2 GetCustomSquadUnitPosition(
        byte totalUnitsCount, byte unitId, SquadPositionType posType, BattlePlayerSide side, float collider)
    {
        var isRight = side == BattlePlayerSide.Right;
        return posType switch
        {
            SquadPositionType.Square =>
                GetSquareSquadUnitPosition(totalUnitsCount, unitId, collider) * new Vector2(isRight ? -1 : 1, 1),
            SquadPositionType.Poligon => GetPoligonSquadUnitPosition(totalUnitsCount, unitId, isRight, collider),
            _ => Vector2.Zero,
        };
    }

    /// <summary>Rows recede along -x, and each is centred, a shorter last one too.</summary>
    public static Vector2 GetSquareSquadUnitPosition(byte totalUnitsCount, byte unitId, float collider)
    {
        if (totalUnitsCount <= 1)
        {
            return Vector2.Zero;
        }

        var columns = (int)MathF.Ceiling(MathF.Sqrt(totalUnitsCount));
        var (row, column) = Math.DivRem(unitId, columns);
        var inRow = Math.Min(columns, totalUnitsCount - row * columns);
        return -2 * collider * new Vector2(row, column - (inRow - 1) / 2f);
    }

    /// <summary>The step is a whole number of degrees, so a ring of seven does not close evenly.</summary>
    public static Vector2 GetPoligonSquadUnitPosition(byte totalUnitsCount, byte unitId, bool isEnemy, float collider)
    {
        var step = totalUnitsCount == 0 ? 0 : 360 / totalUnitsCount;
        var angle = ((isEnemy ? 180 : 0) + unitId * step) * RadiansPerDegree;
        return totalUnitsCount * collider / RingDensity * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
