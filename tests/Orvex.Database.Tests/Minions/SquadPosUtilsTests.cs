/*
 * Checks the offset of one squad member from the squad's centre for a formation, side, squad size
 * and collider. Swapping the side mirrors the depth, as 0.509 against -0.509 shows, and the Random
 * formation gives no offset.
 */
using static Orvex.Database.BattlePlayerSide;
using static Orvex.Database.SquadPositionType;

namespace Orvex.Database.Tests;

public sealed class SquadPosUtilsTests
{
    [Theory]
    [InlineData(Square, Left, 1, 0, 0, 0)]
    [InlineData(Square, Left, 3, 0, 0, 0.5)]
    [InlineData(Square, Left, 3, 2, -1, 0)]
    [InlineData(Square, Left, 5, 2, 0, -1)]
    [InlineData(Square, Right, 5, 3, 1, 0.5)]
    [InlineData(Poligon, Left, 4, 1, 0, 0.509)]
    [InlineData(Poligon, Right, 4, 1, 0, -0.509)]
    [InlineData(Poligon, Left, 7, 6, 0.524, -0.721)]
    [InlineData(SquadPositionType.Random, Left, 4, 3, 0, 0)]
    public void Places_a_member(SquadPositionType formation, BattlePlayerSide side, byte size, byte member, float x, float z)
    {
        var offset = SquadPosUtils.GetCustomSquadUnitPosition(size, member, formation, side, collider: 0.5f);

        // The offset is flat, so its Y holds the depth z; the tolerance matches expected values
        // rounded to three decimals.
        Assert.Equal(x, offset.X, 0.001f);
        Assert.Equal(z, offset.Y, 0.001f);
    }
}
