/*
 * Registers one template for each chest model and builds the chest when its template is called
 * for. The constructor stacks the picture's layers under a single body; Build adds the effects,
 * the timelines and the behaviour that is given them all. Two clip players move the back and front
 * layers through the lasting states, while the three timelines for jumping, exploding and giving
 * one loot move the body that holds both. Body and layers are thus moved apart from each other,
 * and their motions add up.
 */
using BoxState = Orvex.Client.LootBoxBehaviour.BoxState;

namespace Orvex.Content;

/// <summary>
/// Builds a chest with its clips, timelines and effects. At a multiplier of 1 it is about 370 units wide and 320 high, around its
/// centre; its open lid reaches 300 above that.
/// </summary>
public sealed class ChestTemplate
{
    /// <summary>
    /// Floor is where the body has its origin, so turning and squashing work from the chest's foot
    /// and not from its middle. The layers sit 210 above that, at 60 in the chest's own measure.
    /// </summary>
    private const float Frame = 520;
    private const float Floor = -150;
    private const float Mouth = 30;
    private const float TakeOff = 0.6f;
    private const float Top = 0.88f;
    private const float Landing = 1.15f;
    /// <summary>
    /// The keys of the explosion are reckoned from this moment, so they move with ExplosionPeak.
    /// </summary>
    private const float Bang = LootBoxViewBehaviour.ExplosionPeak - 0.05f;
    private const float LidOpens = LootBoxViewBehaviour.LidOpens;

    private static readonly BoxState[] States =
        [BoxState.JumpToSlot, BoxState.Closed, BoxState.Opening, BoxState.Explosion, BoxState.Opened];

    private readonly ChestModel _model;
    private readonly Image _openLid;
    private readonly Image _shutLid;
    private readonly Image _seam;
    private readonly SceneObject _back;
    private readonly SceneObject _front;
    private readonly SceneObject _body;

    /// <summary>
    /// The open lid goes in the back group and the shut one in the front, so the box stands between
    /// them. The seam comes between box and shut lid, which lets its light show from under the lid.
    /// </summary>
    private ChestTemplate(ChestModel model)
    {
        _model = model;
        _openLid = Layer("OpenLid", model.OpenLid).Hidden();
        _shutLid = Layer("ShutLid", model.ShutLid);
        _seam = Kit.Image(Skins.Glow, model.Light.WithAlpha(0)).Named("Seam").Sized(520, 170).Pinned(Anchor.Centre, y: 165);
        _back = Kit.Node("Back").Holding(_openLid);
        _front = Kit.Node("Front").Holding(Layer("Box", model.Box), _seam, _shutLid);
        _body = Kit.Node("Body").Pinned(Anchor.Centre, y: Floor).Holding(_back, _front);
    }

    public static void Register()
    {
        foreach (var model in ChestModel.All)
        {
            // Each call makes a new ChestTemplate, since the nodes belong to one chest; only the
            // model is shared.
            Catalogue.AddTemplate(LootBoxViewBehaviour.AddressOf(model.Name), () => new ChestTemplate(model).Build());
        }
    }

    private static Image Layer(string name, Sprite sprite) => Kit.Icon(sprite, Frame).Named(name).Pinned(Anchor.Centre, y: 210);

    private static Timeline Director(Clip clip) => Kit.Node(clip.Name).Add(new Timeline(clip));

    /// <summary>
    /// Makes 25 keys from 0 to Bang, with the side changing at each beat and the angle growing by
    /// 0.3 degrees: 0.3 at beat 1, -0.6 at beat 2 and -7.2 at beat 24.
    /// </summary>
    private static Key<float>[] GrowingTremble() =>
        [.. Enumerable.Range(0, 25).Select(beat => new Key<float>(beat * Bang / 24, (beat % 2 * 2 - 1) * beat * 0.3f))];

    // Both layers of the chest take the same motion.
    private static Clip Motion(BoxState state, string name, SceneObject layer) => state switch
    {
        BoxState.Closed => Clip.Loop(name, 3).Squash(layer, 1, 1.025f, 1),
        BoxState.Opening => Clip.Loop(name, 1.8f)
            .TurnZ(layer, (0, 0), (1.1f, 0), (1.2f, 3), (1.3f, -3), (1.4f, 2), (1.5f, -1), (1.6f, 0))
            .Squash(layer, (0, 1), (0.6f, 1.03f), (1.05f, 0.95f), (1.25f, 1.04f), (1.8f, 1)),
        BoxState.Opened => Clip.Loop(name, 1.2f)
            .MoveY(layer, (0, 0), (0.15f, 0), (0.38f, 46, Ease.OutQuad), (0.6f, 0, Ease.InQuad))
            .Squash(layer, (0, 1), (0.15f, 0.88f), (0.3f, 1.1f), (0.58f, 1), (0.68f, 0.9f), (0.9f, 1)),
        _ => Clip.Once(name, 1),
    };

    private LootBoxViewBehaviour Build()
    {
        var light = _model.Light;
        // Runs on demand; the jump's clip restarts it at the moment of landing.
        var dust = Fx.Dust(Palette.Cream, 520).Holding(Fx.Stars(light, 420, count: 7)).At(0, Floor + 30, 0).OnDemand();
        var blast = Kit.Node("Blast").Hidden().Holding(Fx.Burst(light, 1000), Fx.Debris(Palette.Gold, 800, count: 26));
        var halo = Kit.Node("Halo").Hidden().Holding(Fx.Rays(light, 800), Fx.Glow(light, 520), Fx.Motes(light, 600, rate: 30));
        // The timelines are made after the effects because their clips refer to the dust, halo and
        // blast.
        var (jump, explosion, oneLoot) = (Director(Jump(dust)), Director(Explosion(halo, blast)), Director(OneLoot()));
        // Add returns the component it attaches, so each player is put on its layer and given to
        // the view in one step.
        var view = new LootBoxViewBehaviour
        {
            Back = _back.Add(Player("Back", _back)),
            Front = _front.Add(Player("Front", _front)),
            JumpToSlotDirector = jump,
            ExplosionDirector = explosion,
            GetOneLootDirector = oneLoot,
            JumpToSlotContainer = Kit.Node("Jump").Holding(jump).Hidden(),
            ExplosionContainer = Kit.Node("Explosion").Holding(explosion, blast).Hidden(),
            OneLootAppearParticleSystem = Fx.Burst(light, 480).At(0, Mouth + 40, 0).OnDemand(),
            ClosedEffect = Fx.Sparkles(light, 340, rate: 1).Hidden(),
            OpeningEffect = Fx.Sparkles(light, 420, rate: 5).Hidden(),
            OpenedEffect = Fx.Rays(light, 560).Holding(Fx.Sparkles(light, 500)).Hidden(),
        };
        // The halo hangs here, ahead of the body, and not in the explosion's container with the
        // blast; the timeline drives both all the same.
        return Kit.Node($"{_model.Name}LootBox").Sized(370, 320)
            .Holding(view.OpenedEffect, halo, dust, _body, view.ClosedEffect, view.OpeningEffect)
            .Holding(view.OneLootAppearParticleSystem, view.JumpToSlotContainer, view.ExplosionContainer, oneLoot)
            .Add(view);
    }

    /// <summary>
    /// Both players get a clip for each state, named for instance Opening_Back and Opening_Front,
    /// with equal motion so that the layers do not come apart.
    /// </summary>
    private ClipPlayer Player(string side, SceneObject layer) =>
        new([.. States.Select(state => Lit(state, Motion(state, $"{state}_{side}", layer), layer == _front))]) { Fade = 0.1f };

    // Light leaks from under the lid, the more the nearer the chest is to open.
    private Clip Lit(BoxState state, Clip clip, bool hasLid)
    {
        var (seam, glow) = (_seam, _model.Light);
        // The first arm must stay first: it leaves the back's clips as they are, so that only the
        // front's player moves the lid and the light. The last arm serves Closed and JumpToSlot
        // and holds the seam dark.
        return (state, hasLid) switch
        {
            (_, false) => clip,
            (BoxState.Opening, _) => clip
                .MoveY(_shutLid, (0, 0), (1.1f, 0), (1.22f, 16), (1.34f, 3), (1.44f, 10), (1.6f, 0))
                .Tint(seam, (0, glow.WithAlpha(0)), (1.1f, glow.WithAlpha(0)), (1.25f, glow), (1.7f, glow.WithAlpha(0))),
            (BoxState.Opened, _) => clip
                .MoveY(_shutLid, (0, 8), (0.25f, 8), (0.5f, 34), (0.66f, 8))
                .Tint(seam, glow.WithAlpha(0.6f), glow, glow.WithAlpha(0.6f)),
            (BoxState.Explosion, _) => clip.MoveY(_shutLid, 0, 14, 4, 20, 8, 26).Tint(seam, glow.WithAlpha(0), glow),
            _ => clip.Tint(seam, glow.WithAlpha(0), glow.WithAlpha(0)),
        };
    }

    /// <summary>
    /// The body has no size until TakeOff, swells to 1.5 at Top and falls to its place at Landing.
    /// The squash to 0.72, the sound and the dust all hang on Landing, so they keep together if it
    /// is moved.
    /// </summary>
    private Clip Jump(ParticleEmitter dust) => Clip.Once("JumpToSlot", 1.6f)
        .Grow(_body, (0, 0), (TakeOff, 0), (Top, 1.5f, Ease.OutBack), (Landing, 1, Ease.InQuad))
        .MoveY(_body, (TakeOff, 420), (Top, 600, Ease.OutQuad), (Landing, 0, Ease.InQuad), (1.32f, 40), (1.44f, 0))
        .TurnZ(_body, (TakeOff, -24), (Top, 10), (Landing, 0))
        .Squash(_body, (1, 1), (Landing, 1.15f), (1.22f, 0.72f), (1.35f, 1.08f), (1.6f, 1))
        .At(TakeOff, Sounds.Swish.PlayInMenu)
        .At(Landing, Sounds.ChestLand.PlayInMenu)
        .At(Landing, dust.Restart);

    /// <summary>
    /// The body crouches just before LidOpens and springs up just after. The lids and the seam swap
    /// over the same span, up to 1.2, so one lid shows at a time. The keys stay in order only while
    /// LidOpens lies between 0.06 and 0.62.
    /// </summary>
    private Clip OneLoot() => Clip.Once("OneLoot", 1.4f)
        .Squash(
            _body, (0, 1), (LidOpens - 0.06f, 0.76f), (LidOpens + 0.06f, 1.2f), (0.7f, 1), (1.2f, 1), (1.27f, 0.9f), (1.4f, 1))
        .MoveY(_body, (LidOpens - 0.06f, 0), (LidOpens + 0.1f, 50, Ease.OutQuad), (0.72f, 0, Ease.InQuad))
        .Show(_openLid, LidOpens, 1.2f)
        .Hide(_shutLid, LidOpens, 1.2f)
        .Hide(_seam, LidOpens, 1.2f)
        .At(LidOpens, Sounds.ChestOpen.PlayInMenu);

    /// <summary>
    /// At Bang the halo gives way to the blast, and 0.08 later the body has shrunk to nothing. Bang
    /// must be above 0.25 for the scale keys to stay in order.
    /// </summary>
    private Clip Explosion(SceneObject halo, SceneObject blast) => Clip.Once("Explode", 3.8f)
        .TurnZ(_body, GrowingTremble())
        .Scale(_body, (0, 1), (Bang - 0.25f, 1.2f, Ease.InQuad), (Bang - 0.1f, 1), (Bang, 1.5f), (Bang + 0.08f, 0))
        .Show(halo, until: Bang)
        .Scale(halo, (0, 0.3f), (Bang, 1.4f, Ease.InQuad))
        .Show(blast, Bang);
}
