/*
 * Checks the figures that are built in code: that the game's data finds its art, that meshes keep
 * to their limits, that attacks keep their timing, and that figures face the camera and photograph
 * cleanly. Enter places a rig and its animator on the stage; the tests then step the host and read
 * hand positions, bone matrices or the animator's progress. The portrait test reads pixels
 * instead.
 */
using Orvex.GameData;

namespace Orvex.Content.Tests;

public class FigureTests : EngineTest
{
    [Fact]
    public void The_games_data_finds_all_its_art()
    {
        var database = new ContentFiles(DateTime.UnixEpoch.AddYears(55)).ReadDatabase();

        // There is no value to compare: the lookup itself has to succeed for each record.
        Assert.All(database.Entities.Values, entity => Figures.Get(entity.prefab));
        Assert.All(database.Cards.Values, card => Portraits.Get(card.icon));
        Assert.All(database.Heroes.Values, hero => Portraits.Get(hero.icon));
    }

    [Fact]
    public void Every_figure_is_sound_within_its_budget_and_wears_its_side() => Assert.All(Figures.All, figure =>
    {
        var rig = figure.Build();
        // Built only to show that the clips can be made for this rig.
        _ = new BattleClips(rig);

        var vertices = rig.Renderer.Mesh!.Vertices;
        Assert.InRange(figure.TriangleCount, 1, figure.IsHero ? 2400 : 1100);
        Assert.Contains(vertices, vertex => vertex.Tint > 0);
        // A NaN in any coordinate carries through the sum into the length, so one test covers
        // position and normal.
        Assert.DoesNotContain(vertices, vertex => vertex.Bone < 0 || float.IsNaN((vertex.Position + vertex.Normal).Length()));
    });

    [Fact]
    public void An_attack_strikes_at_its_hit_time_and_is_over_before_the_next()
    {
        var rig = Figures.Get("Knight").Build();
        var animator = Enter(rig, new BattleClips(rig, hit: 0.5f, duration: 0.8f));
        animator.Set("Attack", true);

        // At sixty steps a second, 22 steps are 0.37 s, before the hit; 8 more reach 0.5 s, the
        // hit itself; the last 16 end at 0.77 s, just inside the duration of 0.8.
        Host.Step(22);
        var woundUp = rig.RightHand.Position;
        Host.Step(8);
        var struck = rig.RightHand.Position;
        Host.Step(16);

        Assert.True(struck.Z > woundUp.Z + 0.5f && struck.Y < woundUp.Y - 0.5f);
        Assert.True(animator.Progress >= 1);
    }

    // A shot is only fired while the attack's progress is below 1.
    [Fact]
    public void An_attack_that_fills_its_duration_starts_over_while_it_is_asked_for()
    {
        var rig = Figures.Get("Manticore").Build();
        var animator = Enter(rig, new BattleClips(rig, hit: 0.4f, duration: 1, fillsDuration: true));
        animator.Set("Attack", true);

        // 150 steps are 2.5 s, so with a duration of 1 the third round is half done.
        Host.Step(150);

        Assert.Equal(0.5f, animator.Progress, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(90, 1)]
    [InlineData(-90, 1)]
    [InlineData(90, -1)]
    [InlineData(-90, -1)]
    public void A_figure_shows_the_camera_its_face_whichever_way_it_looks_or_is_mirrored(float yaw, float mirror)
    {
        var rig = Figures.Get("Knight").Build();
        Stage.Add(new SceneObject("Unit").Turned(y: yaw).Scaled(mirror, 1, 1).Holding(rig));

        Host.Step(2);

        var body = rig.Bones[Joint.Root].LocalToWorld;
        var forward = Vector3.TransformNormal(Vector3.UnitZ, body);
        // The camera lies towards negative Z. Multiplying by yaw checks that the figure still
        // looks to its own side, as X must have the sign of the yaw.
        Assert.True(forward.Z < -0.3f && forward.X * yaw > 0, "It turns towards the camera.");
        Assert.True(Vector3.TransformNormal(Vector3.UnitY, body).Z > 0.1f, "It leans away from the camera.");
        Assert.True(rig.RightHand.Position.Z > rig.LeftHand.Position.Z, "Its weapon is in the far hand.");
    }

    // The picture is developed a band of rows at a time: a row lost or painted twice at a band's edge leaves a line.
    [Fact]
    public void A_photographed_figure_has_no_line_across_it()
    {
        var (width, height, rgba) = Portraits.FullBody("Knight").TextureAt(Vector2.One).Paint();

        // The first and last rows are left out because each row is compared with both neighbours.
        // Up to three see-through pixels between opaque ones are allowed as true gaps in the
        // outline; more make a line.
        var lines = Enumerable.Range(1, height - 2).Count(y =>
            Enumerable.Range(0, width).Count(x => Alpha(x, y) < 250 && Alpha(x, y - 1) == 255 && Alpha(x, y + 1) == 255) > 3);
        Assert.Equal(0, lines);
        // An empty or solid picture would have no lines either, so a fifth to four fifths of the
        // pixels must be opaque.
        Assert.InRange(Enumerable.Range(0, width * height).Count(i => rgba[i * 4 + 3] == 255), width * height / 5, width * height * 4 / 5);

        // Rows lie one after another with four bytes to a pixel, alpha last.
        byte Alpha(int x, int y) => rgba[(y * width + x) * 4 + 3];
    }

    private static Animator Enter(FigureRig rig, BattleClips clips)
    {
        var animator = clips.ToAnimator();
        Stage.Add(new SceneObject("Unit").Holding(rig).With(animator));
        return animator;
    }
}
