namespace Orvex.Content;

/// <summary>Builds the battle's interface and its drop zones.</summary>
public static class BattleHud
{
    private const string Address = "Battle/Canvas.prefab";

    // The units' bars are created on the same canvas later, and have to pass beneath the panels.
    private const int PanelOrder = 10;
    private const float CameraDistance = 20;

    /// <summary>
    /// The bars, badges and numbers of all units' panels and the interface's plain pictures share one texture: a crowd's panels take
    /// a draw or two rather than hundreds, and the hand and top panel join into runs between the pictures that keep their own.
    /// </summary>
    internal static TextureSheet Sheet { get; } = new("Battle interface");

    /// <summary>The interface is loaded beneath the battlefield's anchor, where the tutorials look for it.</summary>
    public static void AddTo(StaticColliders anchor)
    {
        DropZones.AddTo(anchor);
        anchor.Holding(new SceneObject("Interface").With(new BattleCanvasLoader { Instance = Address }));
    }

    public static void Register() => Catalogue.AddTemplate(Address, Build);

    private static SceneObject Build()
    {
        var camera = Kit.InterfaceCamera("UICamera").At(0, 0, -CameraDistance);
        var touchZone = Kit.Veil(Color.Clear).Named("TouchZone").Object.Add(new Canvas());
        var mover = MainCameraMoveBehaviour.instance;
        mover.touchZone = touchZone;

        // The line at which a card becomes its squad pans with the view, or it could sink into the hand.
        StaticColliders.instance.BattleFieldNearBorder.SetParent(mover.moveContainer);
        var hud = Interface(Camera.Main!, camera);
        var canvas = Kit.Canvas("BattleCanvas", camera).With(new AlertsBehaviour())
            .Holding(
                touchZone, hud, BattleOpening.Build().Lifted(SortingLayer.UI, PanelOrder + 1), GameOverWindow.Build(touchZone));
        BridgeCapture.AddTo(hud, StaticColliders.instance.locations[0]);
        return new SceneObject("BattleInterface").Holding(camera, canvas);
    }

    private static BattleInstanceInterface Interface(Camera battleCamera, Camera interfaceCamera)
    {
        var top = new TopPanel();
        var hand = HandTray.Build();
        var (first, second) = (SkillButton.Build(0), SkillButton.Build(1));
        var skills = Layout.Row(20, first, second).Named("Skills").Gathered(Anchor.Left)
            .Within(2 * SkillButton.Size + 20, SkillButton.Size).Pinned(Anchor.BottomRight, -28, 28);
        var hud = new BattleInstanceInterface
        {
            UpPanelRect = top.Root.Rect,
            DownPanelRect = Kit.Layer("BottomPanel", ZephylBottle.Build().Pinned(Anchor.BottomLeft, 24, 16), hand, skills).Rect,
            MainCamera = battleCamera,
            UICamera = interfaceCamera,
            // Kept hidden: it reads the raw milliseconds and the status's name ("179650   Playing") across the field.
            PrepareText = Kit.Text("").Named("Status").Hidden(),
            PlayerName = top.PlayerName,
            EnemyName = top.EnemyName,
            PlayerStars = top.PlayerStars,
            EnemyStars = top.EnemyStars,
            TimerText = top.Clock,
            hand = hand,
            Skill1 = first,
            Skill2 = second,
            skillsPositionsBehaviour = skills.Object.Add(new SkillsPositionsBehaviour()),
            skillParticle1 = BridgeSparkles(first),
            skillParticle2 = BridgeSparkles(second),
            screenFrame = OvertimeFrame(),
            endBattleSource = new SceneObject("EndSound").Hidden()
                .Add(Channels.BattleSource(Sounds.BattleEnd, playsOnActivation: true)),
            SandboxInterfacePrefab = SandboxHud.Template,
        };
        LayoutPass.Rebuild(skills);
        return Kit.Layer("Hud", hud.screenFrame, hud.DownPanelRect, hud.UpPanelRect, hud.PrepareText, hud.endBattleSource)
            .Lifted(SortingLayer.UI, PanelOrder)
            .With(new SheetGroup { Sheet = Sheet })
            .Add(hud);
    }

    private static SceneObject BridgeSparkles(BattleSkillDragBehaviour skill)
    {
        var sparkles = Fx.Sparkles(Palette.Zephyl, SkillButton.Size).Hidden();
        skill.Holding(Kit.Node("BridgeSkill").Holding(sparkles));
        return sparkles;
    }

    private static SceneObject OvertimeFrame()
    {
        var glow = Kit.Image(HudArt.ScreenGlow, Color.Hex(0xff4a2e)).Stretched();
        var embers = Kit.Node("Embers").Pinned(Anchor.Top).Holding(Fx.SparkleField(new Vector2(2300, 120), Palette.Amber));
        return Kit.Layer("OvertimeFrame", glow, embers)
            .With(ClipPlayer.Playing(Clip.Loop("Throb", 1.4f).Fade(glow, 0.55f, 1, 0.55f)))
            .With(Channels.BattleSource(Sounds.Overtime, playsOnActivation: true))
            .Hidden();
    }
}
