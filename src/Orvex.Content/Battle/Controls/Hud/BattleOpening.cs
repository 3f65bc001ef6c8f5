/*
 * Builds the hidden layer that StartBattleAnimation plays when a battle begins. Build makes the
 * labels empty, gives them to that component, and passes them on to Banner and TextHolder, which
 * hang them in two separate holders. Both holders start hidden with their animators disabled, so
 * showing a holder is not enough to play its clip. The clips take their names from
 * StartBattleAnimation's constants, which ties these states to the component.
 */
namespace Orvex.Content;

/// <summary>The arena's banner and the start texts.</summary>
internal static class BattleOpening
{
    public static StartBattleAnimation Build()
    {
        var (name, number) = (Kit.Text("", 56).OnOneLine(), Kit.Text("", 36, Palette.Gold).OnOneLine());
        var goal = Kit.Text("", 44).Named("MissionGoal").Sized(1300, 120).Hidden();
        // Starts at scale zero, so showing the holder alone reveals nothing until the scale is
        // raised too.
        var startText = Kit.Title("", 96).Named("StartText").OnOneLine().Sized(860, 200).Scaled(0);
        var opening = new StartBattleAnimation
        {
            TimerText = startText.Object.Add(new TimerBehaviour()),
            textViewer = TextHolder(startText),
            ArenaViewer = Banner(name, number, goal),
            ArenaName = name,
            ArenaNumber = number,
            MissionGoal = goal,
            audioSource = Channels.BattleSource(),
            battleOpenClip = Sounds.BattleOpening,
        };
        return Kit.Layer("Opening", opening.ArenaViewer, opening.textViewer).With(opening.audioSource).Add(opening);
    }

    private static SceneObject TextHolder(Label text)
    {
        var holder = Kit.Node("StartTexts").Pinned(Anchor.Centre, y: 90).Scaled(1.6f).With(new CanvasGroup()).Holding(text)
            .Hidden();
        var fade = Clip.Once(StartBattleAnimation.FadeState, 0.3f).Fade(holder, 1, 0);
        return holder.With(new Animator { Enabled = false }.State(fade));
    }

    private static Animator Banner(Label name, Label number, Label goal)
    {
        var band = Kit.Image(HudArt.Band, Palette.Ink.WithAlpha(0.6f)).Sized(1700, 250).Pinned(Anchor.Centre, y: -10);
        var swords = Kit.Icon(Icons.Swords, 210).Pinned(Anchor.Centre, y: 105);
        var ribbon = Kit.Ribbon(name.Named("ArenaName"), 860, Tone.Calm);
        var plate = Kit.Pill(300, 64).Pinned(Anchor.Centre, y: -74)
            .Holding(number.Named("ArenaNumber").Stretched(Edges.Symmetric(24, 6)));
        goal.Pinned(Anchor.Centre, y: -180);
        var banner = Kit.Node("ArenaBanner").Pinned(Anchor.Centre, y: 130).Holding(band, swords, plate, ribbon, goal).Hidden();
        // The parts arrive in turn because their first value is held: the swords stay at nought
        // until 0.25 and are full size at 0.6, while the plate waits until 0.45 and lands at 0.8,
        // together with the goal. The closing clip switches the banner off at 0.29, just before
        // its end at 0.3.
        return banner.Add(new Animator { Enabled = false }
            .State(Clip.Once(StartBattleAnimation.StartState, 0.8f)
                .Fade(banner, (0, 0), (0.2f, 1))
                .GrowY(band, (0, 0), (0.25f, 1, Ease.OutCubic))
                .GrowX(ribbon, (0, 0.3f), (0.45f, 1, Ease.OutBack))
                .Scale(swords, (0, 0), (0.25f, 0), (0.6f, 1, Ease.OutBack))
                .Scale(plate, (0, 0), (0.45f, 0), (0.8f, 1, Ease.OutBack))
                .Fade(goal.Object, (0, 0), (0.5f, 0), (0.8f, 1)))
            .State(Clip.Once(StartBattleAnimation.FadeState, 0.3f)
                .Fade(banner, 1, 0)
                .Grow(banner, 1, 1.1f)
                .Show(banner, until: 0.29f)));
    }
}
