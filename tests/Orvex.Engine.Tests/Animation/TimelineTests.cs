/*
 * Checks how clips, signals and rest poses act on scene objects as time passes. Each test builds
 * objects on the stage, starts a Timeline or a ClipPlayer, advances the engine with Host.Step or
 * Host.Run, and then reads poses or the signals heard. Nothing is posed until the host advances,
 * so assertions come after a step, except in the curve test, which asks Curve for values directly.
 * Staged puts a timeline on an object of its own when the test needs no particular owner.
 */
namespace Orvex.Engine.Tests;

public sealed class TimelineTests : EngineTest
{
    [Fact]
    public void A_jump_loses_no_signal_and_the_timeline_stops_once()
    {
        List<string> heard = [];
        var timeline = Staged(new Timeline(Clip.Once("Change", 3).At(1, heard.Add, "a").At(2, heard.Add, "b")));
        timeline.Stopped.Add(() => heard.Add("stopped"));
        timeline.Play();
        Host.Run(0.5f);
        timeline.Pause();
        // Five seconds is longer than the whole clip, so a pause that failed to hold would show in
        // the time and in the signals.
        Host.Run(5);
        Assert.Equal(0.5f, timeline.Time, 0.01f);

        timeline.Play();
        // The jump from 0.5 to 2.5 passes both signals, at 1 and 2, and each must still be heard
        // once and in order. The second that follows outlasts the 0.5 left of the clip, which
        // gives the single stop.
        timeline.Time = 2.5f;
        Host.Run(1);
        Assert.Equal(["a", "b", "stopped"], heard);
        Assert.False(timeline.IsPlaying);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Hiding_stops_it_but_destruction_is_silent(bool destroys, int expected)
    {
        var stops = 0;
        var timeline = Staged(new Timeline(Clip.Once("Jump", 1)) { PlaysOnActivation = true });
        timeline.Stopped.Add(() => stops++);
        if (destroys)
        {
            timeline.Object.DestroyNow();
        }

        // Runs in both cases: hiding a live object must report one stop, while an object already
        // destroyed must report none, either from its destruction or from this call.
        timeline.Object.SetActive(false);

        Assert.Equal(expected, stops);
    }

    [Fact]
    public void A_named_track_drives_the_object_last_bound()
    {
        var (first, second) = (new SceneObject("First"), new SceneObject("Second"));
        var timeline = Staged(new Timeline(Clip.Once("Change", 1)).Track("Arena", (clip, arena) => clip.MoveX(arena, 0, 5)));
        timeline.Bind("Arena", first);
        timeline.Bind("Arena", second);
        timeline.Play();
        Host.Run(1.1f);

        // The later binding replaces the earlier one, so the first object stays at 0 while the
        // second reaches 5.
        Assert.Equal((0, 5), (first.LocalPosition.X, second.LocalPosition.X));
    }

    [Fact]
    public void A_copy_made_in_mid_motion_animates_its_own_objects_from_the_true_rest_pose()
    {
        var (lid, glow) = (new SceneObject("Lid").At(0, 1, 0), new SceneObject("Glow").Hidden());
        var chest = Stage.Add(new SceneObject("Chest").Holding(lid, glow).With(
            new ClipPlayer(Clip.Loop("Open", 1).MoveY(lid, 4), Clip.Still("Closed")) { ClipName = "Open" },
            new Timeline(Clip.Once("Burst", 1).Scale(lid, 1, 2).At(0.5f, glow.SetActive, true))));
        Host.Step();

        var copy = chest.Copy();
        copy.Require<ClipPlayer>().ClipName = "Closed";
        copy.Require<Timeline>().Play();
        Host.Run(1.1f);

        // The lid rests at height 1 and the open clip adds 4, so the copy is made from a lid
        // standing at 5. Once closed, the copy must return to 1, not stay at 5, and its own burst
        // doubles its scale and shows its glow. The original keeps height 5, scale 1 and a hidden
        // glow.
        Assert.Equal((1, 2, true), StateOf(copy));
        Assert.Equal((5, 1, false), StateOf(chest));

        static (float, float, bool) StateOf(SceneObject chest) =>
            (chest.Children[0].LocalPosition.Y, chest.Children[0].LocalScale.Y, chest.Children[1].ActiveSelf);
    }

    [Fact]
    public void What_a_signal_shows_is_posed_in_the_same_step()
    {
        var badge = new SceneObject("Badge").Hidden();
        badge.Add(ClipPlayer.Playing(Clip.Once("PopIn", 1).Scale(badge, 0, 1)));
        Staged(new Timeline(Clip.Once("Reveal", 1).Show(badge)) { PlaysOnActivation = true }).Holding(badge);
        Host.Step();

        // The badge is hidden until the timeline shows it, so its own clip can only start within
        // this step. A scale of one here would mean a frame at full size before the pop.
        Assert.Equal(Vector3.Zero, badge.LocalScale);
    }

    [Fact]
    public void A_sliding_panel_keeps_to_its_anchor_when_its_parent_is_resized()
    {
        var panel = new SceneObject("Panel").Add(new UiRect { AnchorMin = Anchor.TopRight, AnchorMax = Anchor.TopRight });
        var screen = Stage.Add(new SceneObject("Screen").Add(new UiRect { SizeDelta = new(200, 100) }).Holding(panel));
        panel.With(ClipPlayer.Playing(Clip.Once("SlideIn", 1).MoveX(panel, 50, -10)));
        Host.Run(0.5f);
        screen.Width = 400;
        Host.Run(1);

        // The anchor is the parent's top right corner, at 200 and 50 from its centre once the
        // width is 400. The slide ends 10 short of it, which gives 190.
        Assert.Equal(new Vector3(190, 50, 0), panel.Object.LocalPosition);
    }

    [Fact]
    public void A_held_turn_follows_a_new_rest_pose()
    {
        var lid = Stage.Add(new SceneObject("Lid"));
        lid.Add(ClipPlayer.Playing(Clip.Loop("Ajar", 1).TurnX(lid, 30, 30)));
        Host.Step();
        var rest = lid.Require<RestPose>();
        rest.Rotation = Euler.ToRotation(0, 90, 0);
        Host.Step();

        // The clip turns from 30 to 30, so its own value never changes; the lid must still be
        // posed again when only the rest pose does. The order matters: the turn is applied within
        // the rest rotation.
        Assert.Equal(rest.Rotation * Euler.ToRotation(30, 0, 0), lid.LocalRotation);
    }

    [Fact]
    public void A_curve_moves_only_where_its_keys_differ_and_keeps_the_sign_of_a_blended_zero()
    {
        var rising = new Curve((0, 5), (1, 5), (2, 9));
        Assert.Equal((5, 9, 5), (rising.At(0.5f), rising.At(2), new Curve(5, 5).At(0.5f)));
        // Negative zero equals zero in a comparison, so only the sign can tell whether the blend
        // preserved it or not.
        Assert.False(float.IsNegative(new Curve(-0f, -0f).At(0.5f)));
    }

    private static Timeline Staged(Timeline timeline) => Stage.Add(new SceneObject("Timeline").Add(timeline));
}
