/*
 * Checks where the arena track comes to rest, given its position, the view's width and the
 * direction of travel.
 */
namespace Orvex.Client.Tests;

public sealed class ArenaTrackRestTests
{
    // Three arenas, each a view of 1000 and both pillars' margins wide, with a wider last one.
    private static readonly (float Start, float End)[] Panels = [(0, -1048), (-1048, -2096), (-2096, -3600)];

    /// <summary>
    /// Margins are 24 wide, so the second arena rests at -1048 - 24 = -1072. The last can go on to
    /// -3600 + 1000 = -2600. At -500 the view shows 548 of the first arena and 452 of the second,
    /// so without a heading the first wins.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "the track's start, with no pillar at its left")]
    [InlineData(-12, 0, -12, "a view within the first arena stays")]
    [InlineData(-500, 0, -24, "more of the first arena in view: the first arena, its end's pillar out of view")]
    [InlineData(-600, 0, -1072, "more of the second arena in view")]
    [InlineData(-500, 1, -1072, "heading on: the second arena")]
    [InlineData(-600, -1, -24, "heading back: the first arena")]
    [InlineData(-1072, 1, -1072, "within the second arena already")]
    [InlineData(-2000, 0, -2120, "the last arena, which is wider than the view")]
    [InlineData(-2600, 0, -2600, "well within the last arena")]
    [InlineData(-2600, -1, -2600, "heading back well within the last arena")]
    [InlineData(-2700, 0, -2600, "pulled past the track's end: its end, with no pillar at its right")]
    public void The_track_rests_with_the_view_within_one_arena(float x, int heading, float rest, string because)
    {
        Assert.True(rest == ArenaListBehaviour.RestingPlace(Panels, x, 1000, heading), because);
    }
}
