/*
 * Assembles the strip along the top of the battle screen and exposes the pieces that BattleHud
 * passes to the battle's interface. The property initialisers create the labels, counters and
 * clock first, and the constructor then places them under Root. The two sides come from the same
 * helpers, with a side of -1 for the player on the left and 1 for the enemy on the right, which
 * mirrors their offsets.
 */
namespace Orvex.Content;

/// <summary>The battle's top panel: each side's name and stars, and the clock between them.</summary>
internal sealed class TopPanel
{
    private const float Middle = -52;

    public TopPanel()
    {
        Root = Kit.Layer("TopPanel",
            Pennant(HudArt.AllyPennant, PlayerName.Named("PlayerName"), side: -1),
            Pennant(HudArt.EnemyPennant, EnemyName.Named("EnemyName"), side: 1),
            Kit.Panel(228, 104).Named("ClockFace").Rimmed(0.8f).Pinned(Anchor.Top, y: -6).Holding(Clock),
            PlayerStars.Named("PlayerStars"),
            EnemyStars.Named("EnemyStars"));
    }

    public SceneObject Root { get; }

    public Label PlayerName { get; } = Name();

    public Label EnemyName { get; } = Name();

    public UpStarsView PlayerStars { get; } = Stars(HudArt.Ally, Sounds.StarWon, side: -1);

    public UpStarsView EnemyStars { get; } = Stars(HudArt.Enemy, Sounds.StarLost, side: 1);

    public TimerBehaviour Clock { get; } = BuildClock();

    private static Label Name()
    {
        var name = Kit.Text("", 32).OnOneLine().Sized(240, 48);
        // Names are shown letter for letter, so one that contains tag-like text is not read as
        // formatting.
        name.ReadsTags = false;
        return name;
    }

    /// <summary>
    /// Only the cloth is mirrored, by a scale of -side, so that both swallowtails point outwards.
    /// The name is its sibling rather than its child, or the enemy's would read backwards.
    /// </summary>
    private static SceneObject Pennant(Sprite cloth, Label name, int side) =>
        Kit.Node("Pennant").Pinned(Anchor.Top, side * 400, Middle).Holding(
            Kit.Image(cloth).Sized(320, 70).Scaled(-side, 1, 1),
            name.Pinned(Anchor.Centre, side * -8, 3));

    private static TimerBehaviour BuildClock()
    {
        var time = TimerBehaviour.Format(Settings.Instance.Get<BaseBattleSettings>().duration);
        var label = Kit.Text(time, 56).Named("Clock").OnOneLine().Sized(200, 76).Pinned(Anchor.Centre, y: 5);
        // The tint and the size end on the values they start with, so the loop repeats without a
        // jump. Steady is listed first and has no clip, which leaves the clock still until the
        // flash state is asked for.
        var flash = Clip.Loop(TimerBehaviour.FlashState, 1)
            .Tint(label, Palette.Gold, Color.Hex(0xff6a5a), Palette.Gold)
            .Grow(label, 1, 1.08f, 1);
        return label.With(new Animator().State("Steady").State(flash), Channels.BattleSource(Sounds.Tick))
            .Object.Add(new TimerBehaviour());
    }

    private static UpStarsView Stars(Color team, SoundClip sound, int side)
    {
        // The count sits on the side nearest the clock and the star on the outer side: for the
        // enemy that is -24 and 32, for the player 24 and -32.
        var count = Kit.Text("0", 46).Named("Count").Sized(50, 60).Pinned(Anchor.Centre, side * -24, 4);
        count.With(new Animator()
            .State("Steady")
            .State(Clip.Once(UpStarsView.PunchState, 0.4f).Grow(count, 1, 1.8f, 0.9f, 1).At(0, Sounds.Stamp.PlayInBattle),
                then: "Steady"));
        var landing = Kit.Icon(Icons.Star, 72).Pinned(Anchor.Centre, side * 32, 5);
        // The sound plays on activation, so showing the flying star is also what sounds it.
        var flyer = Kit.Node("FlyingStar").Lifted(SortingLayer.TopLayer).Hidden()
            .With(Channels.BattleSource(sound, playsOnActivation: true))
            .Holding(Kit.Icon(Skins.Glow, 260, team.Lighter(0.4f)), Fx.Sparkles(Palette.Gold, 220, rate: 26),
                Kit.Icon(Icons.Star, 110));
        // The extra 40 is half the tile's height, which brings its centre level with the pennants.
        // At 184 the tile's inner edge is 184 - 68 = 116, just clear of the clock face's 114.
        var counter = Kit.Tile(136, 80, team).Pinned(Anchor.Top, side * 184, Middle + 40).Holding(landing, count, flyer);
        return counter.Object.Add(new UpStarsView
        {
            ShakeSettings = new ShakeSettings(magnitude: 0.5f, roughness: 12, fadeInDuration: 0.05f, fadeOutDuration: 0.5f),
            starsCount = count,
            additionalStar = flyer,
            starEndPosition = landing,

            // The star lingers about the middle of its way, where the screen's centre lies.
            curve = new Curve((0, 0), (0.35f, 0.5f, Ease.OutCubic), (0.6f, 0.54f, Ease.Linear), (1, 1, Ease.InCubic)),
        });
    }
}
