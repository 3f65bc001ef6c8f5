/*
 * Plays the change of arena as one clip of 5.4 seconds, in which clouds roll over the old island,
 * the islands are exchanged behind them and the clouds part. AddTo builds the hidden effect, then
 * the MainMenuArenaChangeBehaviour that refers to it, then the clip that calls back into that
 * behaviour. The timeline plays when the effect is activated. Sink and Rise move the islands on
 * two named tracks, while RollIn and Part move the cloud banks. All of them take their times from
 * the same four constants, so a shift in one moves the scenes together.
 */
using MasksData = Orvex.Client.MainMenuArenaChangeBehaviour.MasksData;
using MaskSide = Orvex.Client.MainMenuArenaChangeBehaviour.MaskSide;

namespace Orvex.Content;

/// <summary>The change of arena: the old island quakes and sinks into cloud, and the cloud parts over the new one.</summary>
public static class ArenaChange
{
    /// <summary>
    /// Times in seconds from the start of the clip, which must stay in this order. Several keys are
    /// offsets from them, such as Swap + 0.6 = 2.2, so bringing two constants close together can
    /// put keys out of order.
    /// </summary>
    private const float Gathering = 0.7f;
    private const float Swap = 1.6f;
    private const float Arrival = 2.3f;
    private const float Length = 5.4f;

    public static void AddTo(HomeLayout home)
    {
        // Two pairs of banks, one to close over the old arena and one to open on the new. Each
        // pair can thus wear its own arena's cloud and flecks, and both can be on screen at the
        // swap.
        var (fromLeft, fromRight, toLeft, toRight) = (Bank("FromLeft"), Bank("FromRight"), Bank("ToLeft"), Bank("ToRight"));
        var name = Kit.Title("", 92).Named("ArenaName").OnOneLine();
        var banner = Banner(name);
        var fireworks = Fireworks();
        var effect = Kit.Layer("ArenaChange", fromLeft.Root, fromRight.Root, toLeft.Root, toRight.Root, fireworks, banner)
            .Hidden();
        // The canvases are collected here, so the up panel must already have its Canvas when AddTo
        // runs; the main window is given one if it has none.
        var change = new MainMenuArenaChangeBehaviour
        {
            MainWindow = home.Main,
            ArenaChangeEffect = effect,
            ArenaContainer = home.ArenaMiniature,
            ArenaNameText = name,
            delayStartChangeEffect = 1.5f,
            backgroundChangeTime = 1.1f,
            RaycasterObjects = [home.Main.Object.GetOrAdd<Canvas>(), home.UpPanel.Require<Canvas>()],
            TransMaskFromLeft = fromLeft.Flecks,
            TransMaskFromRight = fromRight.Flecks,
            TransMaskToLeft = toLeft.Flecks,
            TransMaskToRight = toRight.Flecks,
            MaskFromLeft = fromLeft.Mask,
            MaskFromRight = fromRight.Mask,
            MaskToLeft = toLeft.Mask,
            MaskToRight = toRight.Mask,
            MasksDataList = [.. SharedVisuals.Sceneries.Select(arena => Masks(arena.Id, arena.Scenery))],
        };
        // The banner grows from 2.3 to 2.75, stays until 5.15 and has shrunk away at 5.4.
        // FinishAction comes at 5.1, just before it shrinks. The signal that makes the menu
        // interactive comes at 5.38, inside the clip and not on its very end.
        var staging = Clip.Once("Change", Length)
            .RollIn(fromLeft.Root, side: -1).RollIn(fromRight.Root, side: 1)
            .Part(toLeft.Root, side: -1).Part(toRight.Root, side: 1)
            .Show(fireworks, Arrival)
            .Scale(banner, (Arrival, 0), (Arrival + 0.45f, 1, Ease.OutBack), (Length - 0.25f, 1), (Length, 0, Ease.InBack))
            .At(0, Sounds.Quake.PlayInMenu)
            .At(Gathering, Sounds.Swish.PlayInMenu)
            .At(Swap, change.OnEnableBgSignal)
            .At(Arrival - 0.2f, Sounds.NewArena.PlayInMenu)
            .At(Arrival, banner.Action)
            .At(Arrival + 0.9f, Sounds.Firework.PlayInMenu)
            .At(Arrival + 1, change.OnEnableChangeLootboxSignal)
            .At(Length - 0.3f, banner.FinishAction)
            .At(Length - 0.02f, change.OnEnableInteractiveSignal);
        // The timeline joins the effect last, because its clip needs the change behaviour, which
        // in turn needs the effect.
        effect.With(new Timeline(staging) { PlaysOnActivation = true }
            .Track(MainMenuArenaChangeBehaviour.PreviousTrack, Sink)
            .Track(MainMenuArenaChangeBehaviour.NextTrack, Rise));

        // Outside the home window, so that a change runs to its end whatever opens meanwhile.
        home.Overlay.Holding(
            Kit.Layer("Miniatures", effect).With(new MenuArenasBehaviour { ArenaContainer = home.ArenaMiniature }, change));
    }

    /// <summary>
    /// The quake has 26 keys, 0.06 seconds apart, from 0 to 1.5. Even jolts return to 0 and odd
    /// ones go further each time: jolt 1 to 0.8, jolt 3 to 2.4 and jolt 25 to 20. The island starts
    /// to sink at 1.0, while still shaking, and is hidden at 1.6.
    /// </summary>
    private static void Sink(Clip clip, SceneObject island) => clip
        .MoveX(island, [.. Enumerable.Range(0, 26).Select(jolt => (Key<float>)(jolt * 0.06f, jolt % 2 * jolt * 0.8f))])
        .MoveY(island, (Gathering + 0.3f, 0), (Swap, -260, Ease.InCubic))
        .Hide(island, Swap);

    /// <summary>
    /// Starts at the moment Sink hides the old island, from lower down and at 0.7 of full size, and
    /// settles at 2.5 while the clouds are parting.
    /// </summary>
    private static void Rise(Clip clip, SceneObject island) => clip
        .MoveY(island, (Swap, -220), (Arrival + 0.2f, 0, Ease.OutBack))
        .Grow(island, (Swap, 0.7f), (Arrival + 0.2f, 1, Ease.OutBack));

    /// <summary>
    /// The side is -1 for left and 1 for right, and it mirrors the path. A bank comes in from 1300
    /// away and meets its partner at 1.5. At the swap, at 1.6, it has drifted back only about 10
    /// units and is still opaque, so the exchange stays covered; it has faded out by 2.2.
    /// </summary>
    private static Clip RollIn(this Clip clip, SceneObject bank, int side) => clip
        .Show(bank, Gathering, Swap + 0.6f)
        .MoveX(bank, (Gathering, side * 1300), (Swap - 0.1f, 0, Ease.OutCubic), (Swap + 0.6f, side * 500, Ease.InQuad))
        .Fade(bank, (Gathering, 0), (Gathering + 0.3f, 1), (Swap + 0.1f, 1), (Swap + 0.6f, 0));

    /// <summary>
    /// This pair rises from below and is opaque from 1.5, before the swap, so it overlaps the first
    /// pair and leaves no gap in the cover. It holds the middle until 1.7, then slides 1300
    /// outwards and is gone at 3.3.
    /// </summary>
    private static Clip Part(this Clip clip, SceneObject bank, int side) => clip
        .Show(bank, Swap - 0.3f, Arrival + 1)
        .MoveX(bank, (Swap + 0.1f, 0), (Arrival + 1, side * 1300, Ease.InOutSine))
        .MoveY(bank, (Swap - 0.3f, -400), (Swap, -130, Ease.OutQuad))
        .Fade(bank, (Swap - 0.3f, 0), (Swap - 0.1f, 1), (Arrival + 0.2f, 1), (Arrival + 1, 0));

    private static (SceneObject Root, SpriteMask Mask, ParticleEmitter Flecks) Bank(string name)
    {
        // The mask and the flecks are returned beside the root because the change behaviour needs
        // them one by one, while the clip moves the root alone. The flecks number 14 at once and
        // 50 a second for 0.7 seconds, 49 in all.
        var mask = Kit.Node("Mask").Holding(Kit.Image(SkyArt.Vapour)).Add(new SpriteMask());
        var flecks = Fx.Emit(new ParticleStyle(ParticleArt.Dot)
        {
            Burst = 14,
            Duration = 0.7f,
            PerSecond = 50,
            Life = (0.8f, 1.3f),
            Reach = new Vector3(380, 380, 0),
            Speed = (250, 700),
            Size = (36, 76),
            Angle = (0, 360),
            Spin = (-300, 300),
        }, name: "Flecks");
        return (Kit.Node(name).Holding(mask, flecks).Hidden(), mask, flecks);
    }

    private static MasksData Masks(ushort arena, ArenaScenery scenery)
    {
        return new MasksData(arena, Side(-1), Side(1));

        // The seeds differ for each arena and side: arena 1 gives 2 and 4, arena 2 gives 5 and 7.
        // The step of 3 keeps neighbouring arenas from sharing a cloud shape, and the sign of the
        // side mirrors the offsets.
        MaskSide Side(int side) => new(
            ArenaWeather.Of(scenery).Fleck, new Vector2(side * 300, 0), Vector3.One,
            SkyArt.Billow(seed: 3 * arena + side), new Vector2(side * 290, 50), new Vector3(1.15f));
    }

    private static MenuAnimationsBehaviour Banner(Label name)
    {
        // The pivot is moved to the centre so that the cheer makes the ribbon swell evenly and not
        // away from its top edge. The animator rests until the ActionFlag is raised and returns to
        // rest when it drops.
        var ribbon = Kit.Ribbon(Texts.NewArenaReached, 620, Tone.Danger).Pinned(Anchor.Top, y: 78).Pivoted(Anchor.Centre);
        var cheer = new Animator()
            .State("Rest")
            .State(Clip.Loop("Cheer", 0.9f).Grow(ribbon, 1, 1.06f, 1))
            .OnFlag(MenuAnimationsBehaviour.ActionFlag, to: "Cheer")
            .OnFlagOff(MenuAnimationsBehaviour.ActionFlag, to: "Rest");
        var plate = Kit.Image(Skins.Panel).Sized(940, 200)
            .Holding(name.Stretched(new Edges(44, 36, 44, 30)), ribbon, Fx.SparkleField(new Vector2(1000, 260), starSize: 60));
        // High over the island, under the up panel: clear of the buttons and of the chest slots at any aspect.
        return Kit.Node("Banner").Pinned(Anchor.Top, y: -330).Scaled(0).Holding(plate).With(cheer)
            .Add(new MenuAnimationsBehaviour());
    }

    /// <summary>
    /// Hidden until the clip shows it at 2.3. The delays then spread the bursts over 2.7, 3.2, 3.7
    /// and 4.1, and the firework sound at 3.2 falls on the second one.
    /// </summary>
    private static SceneObject Fireworks() => Kit.Node("Fireworks").Hidden().Holding(
        Fx.Shockwave(Palette.Cream, 1700),
        Fx.Confetti(1000).At(-520, -480, 0),
        Fx.Confetti(1000).At(520, -480, 0),
        Fx.Burst(Palette.Gold, 420).At(-520, 230, 0).Delayed(0.4f),
        Fx.Burst(Palette.Rose, 380).At(540, 270, 0).Delayed(0.9f),
        Fx.Burst(Palette.Zephyl, 340).At(-340, 340, 0).Delayed(1.4f),
        Fx.Burst(Palette.Lime, 340).At(380, 120, 0).Delayed(1.8f));
}
