/*
 * Fires bullets at a target 8 units away and checks their flight time, their path and the moment
 * of impact. Launch puts a bullet on the stage and starts it, and the hidden impact object turns
 * active when the shot lands.
 */
namespace Orvex.Client.Tests;

public sealed class BulletTests : EngineTest
{
    private readonly SceneObject _target = Stage.Add(new SceneObject("Target").At(8, 0, 0));
    private readonly SceneObject _impact = Stage.Add(new SceneObject("Impact").Hidden());

    [Fact]
    public void A_straight_shot_keeps_its_flight_time_and_hits_the_target_where_it_has_moved_to()
    {
        // The flight takes 8 / 16 = 0.5 s. The target then moves to about 21.5 units away, which
        // must not lengthen it.
        Launch(new Bullet(), speed: 16);
        _target.At(8, 0, 20);
        Host.Run(0.48f);
        Assert.False(_impact.IsActive);

        Host.Run(0.05f);
        Assert.True(_impact.IsActive);
        Assert.InRange(Vector3.Distance(_impact.Position, _target.Position), 0, 0.8f);
    }

    /// <summary>
    /// The flight lasts 1 s, so 0.5 s is halfway and the height is 8 / 2 = 4. A shift of 0.5 keeps
    /// the path straight seen from above; 0 bends it sideways by 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0, 2)]
    public void A_lobbed_shot_is_half_its_distance_high_halfway(float sideShift, float z)
    {
        var shell = Launch(new ParabolaBullet { sideMaximaShift = sideShift }, speed: 8);
        Host.Run(0.5f);
        Assert.InRange(Vector3.Distance(new Vector3(4, 4, z), shell.Position), 0, 0.15f);
    }

    /// <summary>
    /// The first shot lands after 1 s, so 1.1 comes after the landing and 0.25 during the flight.
    /// </summary>
    [Theory]
    [InlineData(1.1f)]
    [InlineData(0.25f)]
    public void A_second_shot_takes_its_own_time_and_arc_whether_or_not_the_first_has_landed(float between)
    {
        var shell = new ParabolaBullet();
        Launch(shell, speed: 8);
        Host.Run(between);
        // Half the distance gives half the time and height: 0.5 s, with the top at 2 after 0.25 s.
        _target.At(4, 0, 0);
        _impact.SetActive(false);
        shell.Init(Vector3.Zero, _target, 8, _impact);

        Host.Run(0.25f);
        Assert.InRange(Vector3.Distance(new Vector3(2, 2, 0), shell.Object.Position), 0, 0.15f);
        Assert.False(_impact.IsActive);
        Host.Run(0.3f);
        Assert.True(_impact.IsActive);
    }

    private SceneObject Launch(Bullet bullet, float speed)
    {
        Stage.Add(new SceneObject("Shot").With(bullet));
        bullet.Init(Vector3.Zero, _target, speed, _impact);
        return bullet.Object;
    }
}
