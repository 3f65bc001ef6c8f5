/*
 * Checks particle emission over time and the geometry drawn for it. The first tests run an emitter
 * for a known time and compare its particle count with rate times lifetime, using ranges because
 * emission falls on whole steps. The drawing tests add a camera, step once so that a burst exists,
 * collect a DrawList and examine its vertices and indices. The Emitter helper returns a looping
 * emitter that is not yet on the stage, so a test can nest, place or scale it first.
 */
namespace Orvex.Engine.Tests;

public sealed class ParticleEmitterTests : EngineTest
{
    /// <summary>
    /// At 30 per second and a life of 0.5, about 15 particles are alive once the stream is steady.
    /// </summary>
    private static readonly ParticleStyle Stream = new(Texture.White) { Duration = 1, PerSecond = 30, Life = 0.5f, Speed = 1 };

    [Fact]
    public void Stopped_particles_live_on_and_the_end_waits_for_the_children()
    {
        var child = Emitter(Stream with { Life = 2 });
        var parent = Stage.Add(Emitter(Stream).Holding(child));
        var finishes = 0;
        parent.HidesWhenDone = true;
        parent.Finished.Add(() => finishes++);
        Host.Run(3);

        parent.Stop();
        Host.Run(1);
        // A second after the stop, the parent's particles, which live 0.5, are gone, but it has
        // not finished because its child still has some.
        Assert.Equal((0, 0), (parent.Count, finishes));
        // The child's particles live 2 seconds, so about 60 were alive at the stop and those
        // emitted in the last second, about 30, remain.
        Assert.InRange(child.Count, 28, 32);

        Host.Run(1.1f);
        // By now 2.1 seconds have passed since the stop, more than the child's longest life, so
        // the end is reported once and the object hides.
        Assert.Equal((1, false), (finishes, parent.Object.ActiveSelf));
    }

    [Fact]
    public void Playing_every_step_does_not_repeat_a_burst_and_unlooping_ends_the_cycle()
    {
        var emitter = Stage.Add(Emitter(new(Texture.White) { Duration = 1, Burst = 5, Life = 0.9f }));
        for (var i = 0; i < 30; i++)
        {
            emitter.Play();
            Host.Step();
        }

        // If Play restarted a running cycle, each call would add another burst and the count would
        // exceed 5.
        Assert.Equal(5, emitter.Count);
        emitter.Loops = false;
        Host.Run(0.6f);
        // Without looping, the end of the one-second cycle brings no new burst, and the first
        // burst, with its life of 0.9, has died as well.
        Assert.False(emitter.IsPlaying || emitter.IsAlive);
    }

    [Fact]
    public void A_cleared_emitter_finishes_at_the_next_step_and_an_idle_one_plays_again()
    {
        var emitter = Stage.Add(Emitter(Stream));
        var finishes = 0;
        emitter.Finished.Add(() => finishes++);
        Host.Run(0.5f);

        emitter.Stop();
        emitter.Clear();
        // Clearing leaves nothing alive, but the end is only reported by a step.
        Host.Step();
        Assert.Equal((1, false), (finishes, emitter.IsAlive));

        Host.Run(2);
        emitter.Play();
        Host.Run(0.5f);
        // Half a second at 30 per second gives about 15. A higher count would mean that the two
        // idle seconds had been made up for.
        Assert.InRange(emitter.Count, 13, 16);
        emitter.Stop();
        Host.Run(0.6f);
        // The second run reports its own end, 0.6 after the stop, when the last particles of life
        // 0.5 are gone.
        Assert.Equal((2, 0), (finishes, emitter.Count));
    }

    [Fact]
    public void A_copy_and_an_emitter_given_another_style_emit_at_their_own_rates()
    {
        var emitter = Stage.Add(Emitter(Stream));
        Host.Step();
        var copy = emitter.Object.Copy().Require<ParticleEmitter>();
        emitter.Style = Stream with { PerSecond = 60 };
        Host.Run(0.4f);

        // In 0.4 seconds the copy emits about 12 at the old rate of 30, and the restyled emitter
        // about 24 at 60. The style given to one must not change the other.
        Assert.InRange(copy.Count, 11, 14);
        Assert.InRange(emitter.Count, 23, 27);
    }

    [Fact]
    public void Particles_are_drawn_at_their_objects_scale()
    {
        Stage.Add(new SceneObject("Camera").At(0, 0, -10).With(new Camera()));
        Stage.Add(Emitter(new(Texture.White) { Duration = 1, Burst = 1, Size = 200 }).At(3, 0, 0).Scaled(0.01f));
        Host.Step();
        var list = new DrawList();
        list.CollectFrame();

        // A size of 200 at a scale of 0.01 is 2 units wide, so around x = 3 the corners lie at 2
        // and 4, the left pair first.
        Assert.Equal([2, 2, 4, 4], list.Vertices.ToArray().Select(corner => Maths.Round(corner.Position.X)));
    }

    [Fact]
    public void A_round_picture_is_drawn_as_an_octagon_around_its_disc_showing_the_same_part_of_the_picture()
    {
        Stage.Add(new SceneObject("Camera").At(0, 0, -10).With(new Camera()));
        Stage.Add(Emitter(new(Texture.White) { Duration = 1, Burst = 2, Size = 2, Disc = 0.5f }).At(3, 0, 0));
        // Stands on the other side of zero, so the sign of x separates its four corners from those
        // of the octagons.
        Stage.Add(Emitter(new(Texture.White) { Duration = 1, Burst = 1, Size = 2 }).At(-3, 0, 0));
        Host.Step();
        var list = new DrawList();
        list.CollectFrame();

        var corners = list.Vertices.ToArray();
        var octagons = corners.Where(corner => corner.Position.X > 0).ToArray();
        var square = corners.Where(corner => corner.Position.X < 0).ToArray();
        Assert.Equal((16, 4), (octagons.Length, square.Length));

        // Each particle's six triangles fan out from its first corner and keep to its own eight.
        var firstOctagon = Array.IndexOf(corners, octagons[0]);
        var fans = list.Indices.ToArray().Where(index => index >= firstOctagon && index < firstOctagon + 16).Chunk(18).ToArray();
        // A fan of six triangles takes 18 indices, so two octagons and the square's 6 make 42.
        Assert.Equal((2, 6 + 2 * 18), (fans.Length, list.Indices.Length));
        Assert.All(fans, fan => Assert.Equal(
            Enumerable.Range(1, 6).SelectMany(k => new[] { 0, k, k + 1 }), fan.Select(index => (index - firstOctagon) % 8)));

        // The square's corners give the picture's axes in the world; each octagon's corners lie on the octagon that holds the
        // circle of half the particle's half-width, and show the place of the picture that a square's would there.
        var (across, along) = ((Flat(square[3].Position - square[0].Position), Flat(square[1].Position - square[0].Position)));
        Assert.All(octagons.Chunk(8), octagon =>
        {
            // The corners of a regular octagon average to its centre, which is also the particle's
            // place.
            var middle = octagon.Aggregate(Vector2.Zero, (sum, corner) => sum + Flat(corner.Position)) / 8;
            Assert.All(octagon, corner =>
            {
                var place = Flat(corner.Position) - middle;
                // The disc's radius is 0.5 of a half-width of 1. For the sides to touch that
                // circle, the corners must lie further out, at 0.5 / cos 22.5°, about 0.541.
                Assert.Equal(0.5f / MathF.Cos(MathF.PI / 8), place.Length(), 3);
                // Projects the corner on the picture's axes: a place 0.5 along an edge of length 2
                // gives 0.5 + 1 / 4 = 0.75. The result must match the corner's own texture
                // coordinate.
                var shown = new Vector2(
                    0.5f + Vector2.Dot(place, across) / across.LengthSquared(), 0.5f + Vector2.Dot(place, along) / along.LengthSquared());
                Assert.InRange(Vector2.Distance(shown, corner.Uv), 0, 1e-4f);
            });
        });

        static Vector2 Flat(Vector3 place) => new(place.X, place.Y);
    }

    [Fact]
    public void Emitters_too_many_to_write_one_by_one_each_fill_their_own_quads()
    {
        const int Emitters = 30, Each = 100;
        Stage.Add(new SceneObject("Camera").At(0, 0, -100).With(new Camera()));
        for (var x = 1; x <= Emitters; x++)
        {
            // Each emitter stands at a whole x and its particles are tiny, so rounding a corner's
            // x tells which emitter wrote it.
            Stage.Add(Emitter(new(Texture.White) { Duration = 1, Burst = Each, Size = 0.01f }).At(x, 0, 0));
        }

        Host.Step();
        var list = new DrawList();
        list.CollectFrame();

        var places = list.Vertices.ToArray().Select(corner => corner.Position.X).ToArray();
        // A corner left unwritten or mixed from two emitters could still round to a whole number,
        // so the counts below are needed too.
        Assert.All(places, x => Assert.InRange(Math.Abs(x - MathF.Round(x)), 0, 0.05f));
        Assert.Equal(Enumerable.Range(1, Emitters), places.CountBy(MathF.Round).OrderBy(group => group.Key).Select(group =>
        {
            // Each emitter must own exactly 400 corners, from 100 particles of four each; the keys
            // returned must then run from 1 to 30 without a gap.
            Assert.Equal(Each * 4, group.Value);
            return (int)group.Key;
        }));
    }

    [Fact]
    public void A_steady_stream_with_a_trail_allocates_nothing()
    {
        var trail = new Trail();
        Stage.Add(Emitter(Stream).With(trail, ClipPlayer.Playing(Clip.Still("Idle"))));
        // Linear easing moves the object at an even pace, so the trail's length stays steady while
        // it is measured.
        trail.Object.TweenLocalX(100, 20).Eased(Ease.Linear);
        // Lets the particles, the trail and the buffers reach their steady size before the count
        // of allocated bytes is taken.
        Host.Run(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(3);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Confirms that the trail was in use during the measured run, so the zero is not that of
        // an idle component.
        Assert.InRange(trail.Count, 14, 17);
    }

    private static ParticleEmitter Emitter(ParticleStyle style) =>
        new SceneObject("Emitter").Add(new ParticleEmitter { Style = style, Loops = true });
}
