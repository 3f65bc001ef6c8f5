/*
 * Checks hero effects in awkward states: a ball and traps whose caster does not exist, and an
 * assassin told to hide again at different moments. The effect tests enter a battle first, because
 * Orphan creates its entity in the client's world.
 */
namespace Orvex.Client.Tests;

public sealed class HeroEffectTests : ScriptedClientTest
{
    private const byte NoSuchUnit = 200;

    [Fact]
    public void A_ball_whose_caster_is_unknown_falls_from_above_its_own_place()
    {
        StartInBattle();
        var (ball, carrier) = (new SceneObject("Ball"), new SceneObject("Carrier"));
        var view = Orphan(effect: 520).Holding(carrier.Holding(ball));

        // No step follows, so the carrier must find its place while the view is being added. The
        // children and the entity are therefore attached beforehand.
        Stage.Add(view.With(new DevaruvuBallBehaviour { mainBall = ball, container = carrier }));

        Assert.Equal(new Vector3(4, 12, 2), carrier.Position);
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void Traps_whose_caster_is_unknown_lie_in_the_smallest_ring()
    {
        StartInBattle();
        List<SceneObject> markers = [new("Trap"), new("Trap"), new("Trap")];

        Stage.Add(Orphan(effect: 210).Holding(markers).With(new TrapsFly { traps = markers }));

        Assert.All(markers, marker => Assert.Equal(0.764f, marker.LocalPosition.Length(), 0.001f));
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void Hiding_starts_over_during_a_reveal_but_not_while_hidden()
    {
        var assassin = Stage.Add(new SceneObject("Assassin").Add(new AssasinBehaviour { transformTime = 1 }));
        assassin.Hide();
        Run(0.5f);
        assassin.Hide();
        // The second Hide came at 0.5 s and did not set the time back.
        Assert.Equal(0.5f, assassin.currentTime, 0.02f);

        assassin.Unhide();
        Run(0.5f);
        // This call comes halfway through the reveal and must turn it round.
        assassin.Hide();
        Run(2);
        Assert.Equal((true, false), (assassin.hiding, assassin.revealing));
    }

    /// <summary>
    /// The entity's position (4, 2) and the object's (4, 0, 2) are the same place: the second
    /// ground coordinate is z in the scene.
    /// </summary>
    private static SceneObject Orphan(ushort effect)
    {
        var entity =
            Client.Create(new EffectData { source = NoSuchUnit, position = new(4, 2) }, new EntityDatabase { db = effect });
        return new SceneObject("Effect").At(4, 0, 2).With(new EntityProxyBehaviour { Entity = entity });
    }
}
