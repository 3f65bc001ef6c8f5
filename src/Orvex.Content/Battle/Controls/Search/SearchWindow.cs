/*
 * Builds the opponent search window and registers it with the home layout as the battle start
 * window. Two mirrored sides, a seal between them and the search prompts are laid out first, and
 * an animator then moves them through four clips. Open runs into the searching loop, from which a
 * trigger leads either to the reveal or to the cancel clip. The clips call back into
 * BattleStartWindowBehaviour at set times, so their timing drives the window's logic as well as
 * its looks.
 */
using static Orvex.Content.Outline;

namespace Orvex.Content;

/// <summary>The search for an opponent: the two heroes face each other across a split screen.</summary>
public static class SearchWindow
{
    private const float SideX = 400;
    // The opponent has popped in and the blow has shaken the screen by then; the fade that follows still shows them.
    private const float RevealSeconds = 0.8f;

    // By then the fader is black, and the loading screen takes over behind it.
    private const float GoneAfterReveal = 0.6f;

    /// <summary>
    /// The right half's slanted shape is painted over the left gradient, and the two lines cover
    /// the seam. They run 4 past the picture at top and bottom so that their ends stay out of
    /// sight, and the wider dark line leaves a rim on both sides of the gold one.
    /// </summary>
    private static readonly Sprite Split = new Picture(480, 270)
        .Gradient(Box(0, 0, 480, 270), Color.Hex(0x16337f), HudArt.Ally, Color.Hex(0x182058))
        .Gradient("M262 0H480V270H218z", Color.Hex(0x6e1836), HudArt.Enemy, Color.Hex(0x45122f))
        .Line("M263 -4L217 274", Palette.Ink, 9)
        .Line("M263 -4L217 274", Palette.Gold, 3.5f)
        .ToSprite(nameof(Split));

    /// <summary>
    /// The swords are stamped before the hexagons, which cover the place where the blades cross.
    /// </summary>
    private static readonly Sprite Seal = new Picture(256, 256)
        .Stamp(Emblems.Sword, 128, 128, 2.1f, degrees: 45)
        .Stamp(Emblems.Sword, 128, 128, 2.1f, degrees: -45)
        .Shadow(Polygon(128, 128, 80, 6))
        .Solid(Polygon(128, 128, 80, 6), Palette.Gold)
        .Solid(Polygon(128, 128, 66, 6), Palette.Violet, ink: 3)
        .ToSprite(nameof(Seal));

    public static void AddTo(HomeLayout home) => home.Add(MenuWindow.BattleStart, Build());

    private static BattleStartWindowBehaviour Build()
    {
        var (own, enemy) = (Side.Build("Own", HudArt.Ally, -1), Side.Build("Enemy", HudArt.Enemy, 1));
        var window = new BattleStartWindowBehaviour
        {
            type = WindowType.CrossScene,
            HideUpPanel = true,
            PlayerHeroIcon = own.Hero,
            EnemyHeroIcon = enemy.Hero,
            PlayerRating = own.Rating,
            EnemyRating = enemy.Rating,
            PlayerName = own.Name,
            EnemyName = enemy.Name,
            source = Channels.MenuSource(Sounds.OpponentFound),
            SilhuatteChanger = Silhouettes(enemy.Hero),
            cancelButton = Kit.Button(Texts.CancelSearch, Tone.Danger).Named("Cancel").Sized(300, 104)
                .Pinned(Anchor.Bottom, y: 36),
        };
        window.cancelButton.OnClick(window.OnCancelClick);
        var seal = Kit.Icon(Seal, 340).Pinned(Anchor.Centre, y: 20)
            .Holding(Kit.Title(Texts.Versus, 84).OnOneLine().Sized(140, 110));
        var title = Kit.Pill(760, 96).Named("Searching").Pinned(Anchor.Top, y: -36)
            .Holding(Kit.Text(Texts.SearchingForOpponent, 46).OnOneLine().Stretched(Edges.Symmetric(44, 10)));
        var prompts = Kit.Layer("Prompts", title, window.cancelButton);
        var burst = Fx.Burst(Palette.Gold, 900).OnDemand();
        // The backdrop reaches 24 beyond the screen on each side because the reveal shakes the
        // body by up to 16, which would otherwise bare an edge.
        var body = Kit.Layer("Body", Kit.Image(Split).Stretched(-24).Catching(), own.Root, enemy.Root,
            Kit.Node("Burst").Holding(burst), seal, prompts);

        // Besides bringing the parts in, this undoes what the closing clips leave behind: a
        // transparent body, hidden prompts and sides pushed apart. The enemy's plate is shown
        // until 0, which means hidden from the start, as there is no opponent to name yet.
        // Sideways moves are offsets from the resting place, so 0 is home.
        var open = Clip.Once("Open", 0.6f)
            .Fade(body, (0, 0), (0.15f, 1))
            .Show(prompts)
            .Show(enemy.Plate, until: 0)
            .MoveX(own.Root, (0, -900), (0.45f, 0, Ease.OutBack))
            .MoveX(enemy.Root, (0, 900), (0.45f, 0, Ease.OutBack))
            .Scale(seal, (0, 0), (0.25f, 0), (0.6f, 1, Ease.OutBack))
            .At(0, window.EnableSilhuattes)
            .At(0, Sounds.Swish.PlayInMenu);
        // Each track ends on its first value, so the loop has no visible seam.
        var searching = Clip.Loop(BattleStartWindowBehaviour.SearchingState, 1.4f)
            .Grow(title, 1, 1.04f, 1)
            .TurnZ(seal, 0, 4, 0, -4, 0)
            .Squash(own.Hero, 1, 1.02f, 1)
            .Drive(opacity => window.SilhuatteChanger.IconImage.Opacity = opacity, 1, 0.92f, 1);
        // The seal swells until 0.2 and strikes at 0.32, the moment at which the burst, the camera
        // shake and the body's sideways jolt begin; move these together. The window's callback
        // comes at 0.8, and the body stays visible until the last 0.03 seconds of the 1.4.
        var found = Clip.Once("Found", RevealSeconds + GoneAfterReveal)
            .Hide(prompts)
            .Show(enemy.Plate)
            .Grow(enemy.Plate, (0, 0), (0.35f, 1, Ease.OutBack))
            .Grow(enemy.Hero, (0, 1.3f), (0.3f, 1, Ease.OutBack))
            .Scale(seal, (0, 1), (0.2f, 1.7f, Ease.OutQuad), (0.32f, 1.1f, Ease.InQuad))
            .MoveX(body, (0.32f, 0), (0.37f, 16), (0.44f, -13), (0.52f, 8), (0.62f, 0))
            .Fade(body, (RevealSeconds + GoneAfterReveal - 0.03f, 1), (RevealSeconds + GoneAfterReveal, 0))
            .At(0.32f, burst.Play)
            .At(0.32f, window.ShakeCamera)
            .At(RevealSeconds, window.CallbackCall);
        // The silhouettes stop at once, but the window hears that the cancel is done only when the
        // sides have moved out and the body has faded.
        var cancel = Clip.Once("Cancel", 0.25f)
            .Fade(body, 1, 0)
            .MoveX(own.Root, (0, 0), (0.25f, -400, Ease.InQuad))
            .MoveX(enemy.Root, (0, 0), (0.25f, 400, Ease.InQuad))
            .At(0, window.DisableSilhuattes)
            .AtEnd(window.OnCanelAnimationDone);

        // Going back is ignored so soon after an opening, so a quick cancel waits for the opening to end.
        var animator = new Animator().State(open, then: searching.Name).State(searching).State(found).State(cancel)
            .OnTrigger(BattleStartWindowBehaviour.FoundTrigger, to: found.Name)
            .OnTrigger(BattleStartWindowBehaviour.CancelTrigger, to: cancel.Name, from: searching.Name);
        return Kit.Layer("Search", body).With(animator, window.source).Hidden().Add(window);
    }

    private static SilhuetteBehaviour Silhouettes(Image hero)
    {
        // The silhouettes work on the enemy's hero image, which the window also holds as
        // EnemyHeroIcon, so both act on one picture. The searching clip fades that picture through
        // IconImage, so it must be set here.
        var silhouettes = hero.Object.Add(new SilhuetteBehaviour
        {
            IconImage = hero.Object.Add(new HeroIconBehaviour { IconImage = hero }),
            silhouette = new Material("Silhouette", MaterialKind.Silhouette).Set(MaterialProperty.AccentColor, Palette.Ink),
            ChangeTimerMultiplier = 0.11f,
            SinFunctionAngleChangeSpeed = 0.6f,
        });
        silhouettes.Changed.Add(Sounds.SearchTick.PlayInMenu);
        return silhouettes;
    }

    /// <summary>
    /// One half of the screen, with the parts that the window fills in or the clips move. The plate
    /// is kept apart from the root so that the enemy's can be hidden while the rest of the side
    /// stays.
    /// </summary>
    private sealed record Side(SceneObject Root, Image Hero, SceneObject Plate, Label Name, Label Rating)
    {
        public static Side Build(string node, Color team, int side)
        {
            // The enemy's picture is flipped by the negative scale so that the heroes face each
            // other. The pivot near the bottom keeps the feet in place while the clips squash or
            // grow the hero.
            var hero = Kit.Icon(null, 0).Named("Hero").Sized(560, 672).Pinned(Anchor.Centre, y: 60).Scaled(-side, 1, 1)
                .Pivoted(new Vector2(0.5f, 0.1f));
            var name = Kit.Text("", 48).Named("Name").OnOneLine();
            var rating = Kit.Text("", 42, Palette.Gold).Named("Rating");
            // A player's name is shown as it is written, without reading tags in it.
            name.ReadsTags = false;
            var plate = Kit.Node("Plate").Pinned(Anchor.Centre, y: -310).Holding(
                Kit.Pill(240, 76).Pinned(Anchor.Centre, y: -66)
                    .Holding(Kit.Amount(Kit.Icon(Icons.Trophy, 50), rating).Pinned(Anchor.Centre, y: -3)),
                Kit.Ribbon(name, 540, side < 0 ? Tone.Calm : Tone.Danger));
            var root = Kit.Node(node).Pinned(Anchor.Centre, side * SideX).Holding(
                Kit.Sunburst(900, team.Lighter(0.6f).WithAlpha(0.45f)).Pinned(Anchor.Centre, y: 60),
                Kit.Image(Skins.Disc, Palette.Ink.WithAlpha(0.35f)).Sized(400, 80).Pinned(Anchor.Centre, y: -235),
                hero,
                plate);
            return new Side(root, hero, plate, name, rating);
        }
    }
}
