/*
 * Builds a single screen that holds the controls of the kit, grouped into an icon row, a panel of
 * controls, a podium with a figure, a panel of rewards and a row of buttons. Build makes the
 * pop-up first, because the Battle button needs it, and puts it last on the canvas so that it lies
 * above the rest. Names and starting values set here are what KitJourney looks for, so a change to
 * them has to be made there too.
 */
namespace Orvex.Workbench;

/// <summary>One screen with every part of the kit, and a figure with particles between its images.</summary>
internal static class KitShowcase
{
    public static IEnumerable<ISceneNode> Build()
    {
        var camera = Kit.InterfaceCamera("Camera");
        (camera.IsMain, camera.Background) = (true, Palette.Night);
        var popUp = PopUp();
        // Screens narrower than 1.7 get 0 and others 1: 4:3 is 1.33 and gives 0, while 16:9 is
        // 1.78 and gives 1.
        var canvas = Kit.Canvas("Showcase", camera, match: Screen.Aspect < 1.7f ? 0 : 1).Holding(
            Kit.Image(Skins.Fade, Palette.Violet).Stretched(),
            IconRow().Pinned(Anchor.Top, y: -24),
            Controls().Pinned(Anchor.Left, 40, -10),
            Podium().Pinned(Anchor.Centre, 20, -20),
            Rewards().Pinned(Anchor.Right, -40, -10),
            Buttons(popUp).Pinned(Anchor.Bottom, y: 24),
            popUp);
        return [camera, canvas, Kit.ButtonSounds()];
    }

    private static LineLayout IconRow() => Layout.Row(6, new[]
    {
        Icons.Coin, Icons.Gem, Icons.Shard, Icons.Zephyl, Icons.Trophy, Icons.Star, Icons.EmptyStar, Icons.Level, Icons.Swords, Icons.Cards,
        Icons.Helmet, Icons.Shop, Icons.Crown, Icons.Gear, Icons.Lock, Icons.Clock, Icons.Heart, Icons.Bolt, Icons.Upgrade,
    }.Select(icon => Kit.Icon(icon, 90)));

    private static Image Controls()
    {
        // Starts away from the middle, so that dragging the knob there makes a visible difference.
        var slider = Kit.Slider(440, 36, Palette.Zephyl);
        slider.Value = 0.3f;
        return Kit.Panel(600, 660).Holding(
            Kit.Ribbon("Controls", 480).Pinned(Anchor.Top, y: 40),
            Layout.Column(24,
                Kit.TextField(500, "Your name"),
                Kit.DropDown(500, "English", "Русский", "Español", "Português"),
                Layout.Row(24, Kit.CheckBox(), Kit.Text("Ação <color=orange>+25</color> Победа", 36).Fitted()),
                slider,
                Kit.Prose("Long texts wrap, and shrink when they must, so that no language is ever cut off.").Sized(500, 110)));
    }

    private static SceneObject Podium()
    {
        // The rig serves twice below: the clips are made for it, and it hangs under the object
        // that carries their animator. Both must be the same instance for the figure to move.
        var rig = Figures.Get("Vuriviri").BuildCloseUp();
        var hint = Kit.Hint();
        var podium = Kit.Node("Podium").Sized(500, 620).Holding(
            Kit.Sunburst(760, Palette.Gold.WithAlpha(0.5f)),
            new SceneObject("Figure").At(0, -230, -300).Turned(8, 195).Scaled(125).With(new BattleClips(rig).ToAnimator()).Holding(rig),
            Fx.Sparkles(size: 480),
            Kit.Title("Vuriviri").Sized(480, 90).Pinned(Anchor.Bottom, y: -30),
            hint);
        // Comes after the podium is put together because the hint is placed by the podium's
        // rectangle.
        hint.ShowTextAtTopFrom("A hint follows its target", podium.Rect);
        return podium;
    }

    private static Image Rewards()
    {
        var timer = Kit.Timer();
        // 125 seconds start the timer just above two minutes, so that it passes below one minute
        // while the journey watches.
        timer.SetFinishedTime(125);
        var bar = Kit.Bar(480, 44, Palette.Grass, out var fill).Holding(Kit.Text("7 / 10", 28).Stretched());
        // Set by hand to agree with the text "7 / 10"; neither follows the other.
        fill.Fill = 0.7f;
        // Makes one card back for each rarity, in the order of the enum's values, and names it
        // after that rarity, which is how a single card can be found in the row.
        var backs = Enum.GetValues<CardRarity>().Select(rarity => Kit.Image(Icons.CardBack(rarity)).Named($"{rarity}"));
        return Kit.Panel(600, 660).Holding(
            Kit.Ribbon("Rewards", 480, Tone.Danger).Pinned(Anchor.Top, y: 40),
            Layout.Column(22,
                Kit.Well(510, 280).Holding(Kit.Scroll(Axis.Horizontal, Layout.Row(10, backs)).Stretched(12)),
                bar,
                Layout.Row(20,
                    Kit.Pill(230, 70).Holding(Kit.Amount(Kit.Icon(Icons.Coin, 48), Kit.Text("1 250"))),
                    Kit.Tile(250, 110).Holding(timer))));
    }

    private static LineLayout Buttons(SampleWindow popUp)
    {
        // Two separate badges, since each is held by its own button and shows another kind of
        // alert.
        var (count, free) = (Kit.Badges(), Kit.Badges());
        count.ShowRedAlert("3");
        free.ShowFreeAlert();
        return Layout.Row(22,
            Kit.IconButton(Icons.Back, Tone.Quiet),
            Kit.Button("Cards", Tone.Calm).Sized(260, 110).Holding(count),
            Kit.Button("Take", Tone.Positive).Sized(260, 110).Holding(free),
            Kit.Button("Battle", Tone.Primary, () => popUp.Object.SetActive(true), textSize: 62).Named("Battle").Sized(380, 140),
            Kit.Button("Premium", Tone.Special).Sized(280, 110),
            Kit.Button("Locked", Tone.Off).Sized(260, 110),
            Kit.RoundButton(Icons.Info, Tone.Calm));
    }

    private static SampleWindow PopUp()
    {
        // The window and its animator are created here, not inside Kit.PopUp, because Dismiss
        // needs the animator.
        var (window, animator) = (new SampleWindow(), new Animator());
        return Kit.PopUp(window, animator, Kit.Text("Leave the game?", 52), new Vector2(900, 460), Dismiss,
            Kit.Prose("Your chests go on opening while you are away.", 40).Sized(760, 140).Pinned(Anchor.Top),
            Layout.Row(32, Kit.Button("Stay", Tone.Calm, Dismiss).Named("Stay"), Kit.Button("Leave", Tone.Danger)).Pinned(Anchor.Bottom));

        // Plays the closing animation instead of switching the window off at once. The pop-up
        // itself and the Stay button share it.
        void Dismiss() => animator.Play("Close");
    }

    /// <summary>
    /// The least that a window needs to take part: opening makes the object active, and closing
    /// plays the same clip as Dismiss.
    /// </summary>
    private sealed class SampleWindow : WindowBehaviour
    {
        protected override void SelfOpen() => Object.SetActive(true);

        /// <summary>
        /// Looks the animator up on the window's own object, so it works only after Kit.PopUp has
        /// joined the two.
        /// </summary>
        protected override void SelfClose() => Require<Animator>().Play("Close");
    }
}
