/*
 * Holds the parts of the battle's interface and publishes itself as a static instance for the
 * other controls. Enabling it joins the cameras, finds the canvas and records where the two panels
 * rest, which the show and hide methods later move between. Each step then reads the battle
 * singleton and turns its status into texts, effects and the final camera zoom. Dealing needs
 * CanUpdateHand first, because the hand ignores updates until then.
 */
namespace Orvex.Client;

/// <summary>The root of the battle's interface, through which its controls and windows find each other.</summary>
public sealed class BattleInstanceInterface : Behaviour
{
    private const float HiddenByWorldUnits = 3;
    private const float ShowSeconds = 0.75f;
    private const float HideSeconds = 0.5f;
    private const float FinalZoomSeconds = 7;
    private const float BridgeSkillSeconds = 2;

    public required UiRect UpPanelRect;
    public required UiRect DownPanelRect;
    public required Camera MainCamera;
    public required Camera UICamera;
    public required Label PrepareText;
    public required Label PlayerName;
    public required Label EnemyName;
    public required UpStarsView PlayerStars;
    public required UpStarsView EnemyStars;
    public required TimerBehaviour TimerText;
    public required HandBehaviour hand;
    public required BattleSkillDragBehaviour Skill1;
    public required BattleSkillDragBehaviour Skill2;
    public required SkillsPositionsBehaviour skillsPositionsBehaviour;
    public required SceneObject skillParticle1;
    public required SceneObject skillParticle2;
    public required SceneObject screenFrame;
    public required SoundSource endBattleSource;
    public Template? SandboxInterfacePrefab;

    /// <summary>
    /// Both resting places are world positions taken once the layout is built, and the hidden
    /// places are worked out from them.
    /// </summary>
    private Vector3 UpPanelRectStartPos;
    private Vector3 DownPanelRectStartPos;
    private bool initiated;
    private bool zoomStarted;

    /// <summary>Outside a battle it does not exist.</summary>
    public static BattleInstanceInterface instance { get; private set; } = null!;

    /// <summary>What floats over the battle is created beneath it.</summary>
    public SceneObject canvas { get; private set; } = null!;

    /// <summary>Opens the controls already before the battle is playing.</summary>
    public bool IsGameReloaded { get; private set; }

    public BattleCardDragBehaviour[] Cards => hand.handObjects;

    private Vector3 UpPanelRectHiddenPos => UpPanelRectStartPos + HiddenByWorldUnits * Vector3.UnitY;

    private Vector3 DownPanelRectHiddenPos => DownPanelRectStartPos - HiddenByWorldUnits * Vector3.UnitY;

    public void SetNames(string name, bool me) => (me ? PlayerName : EnemyName).Text = Locales.Get(name);

    /// <summary>
    /// The skills and the reload flag arrive together; controls that follow the battle read the
    /// flag to decide which statuses accept the player's actions.
    /// </summary>
    public void InitSkills(BinarySkill skill1, BinarySkill skill2, bool isGameReloaded)
    {
        IsGameReloaded = isGameReloaded;
        Skill1.InitSkillView(skill1);
        Skill2.InitSkillView(skill2);
    }

    public void ShowUpPanel() => UpPanelRect.TweenPosition(UpPanelRectStartPos, ShowSeconds).Eased(Ease.InQuad);

    public void ShowDownPanel() => DownPanelRect.TweenPosition(DownPanelRectStartPos, ShowSeconds).Eased(Ease.InQuad);

    public void HidePanels()
    {
        UpPanelRect.TweenPosition(UpPanelRectHiddenPos, HideSeconds).Eased(Ease.OutSine);
        DownPanelRect.TweenPosition(DownPanelRectHiddenPos, HideSeconds).Eased(Ease.OutSine);

        // The units' bars would show through the result's dim.
        foreach (var bar in canvas.GetAllInChildren<MinionHealthBar>().ToList())
        {
            bar.Object.SetActive(false);
        }
    }

    public void CanUpdateHand() => hand.CanContinue = true;

    /// <summary>
    /// Passes the hand as if in preparation, whatever the status is. The first call after
    /// CanUpdateHand starts the opening deal, and once a deal has started further calls do nothing.
    /// </summary>
    public void UpdateHand()
    {
        if (ClientWorld.Instance.TryGetSingleton<BattleInstance>(out var battle))
        {
            hand.UpdateHand(battle.players.Own.hand, isPrepare: true);
        }
    }

    /// <summary>Freezes the units on the field in their final poses.</summary>
    public void OnFinishAnimationDone()
    {
        foreach (var unit in Stage.FindAll<MinionInitBehaviour>())
        {
            if (unit.Get<Animator>() is { } animator)
            {
                StrikeFinalPose(animator, unit.isHero);
            }
        }
    }

    /// <summary>
    /// Does its work only when run as a routine. If the routine is stopped during the wait, the
    /// particles stay on, since the second call switches them off.
    /// </summary>
    public IEnumerable<Wait> BridgeSkill()
    {
        ShowBridgeSkill(true);
        yield return Wait.Seconds(BridgeSkillSeconds);
        ShowBridgeSkill(false);
    }

    protected override void OnEnabled()
    {
        // Enabling can happen more than once, and the check keeps the interface camera from being
        // stacked twice.
        if (!MainCamera.Stack.Contains(UICamera))
        {
            MainCamera.Stack.Add(UICamera);
        }

        // The canvas is the parent object, so this object must already have one when it is
        // enabled. InitPoses below rebuilds the layout of that canvas and therefore has to come
        // after this line.
        canvas = Object.Parent!;
        instance = this;
        skillsPositionsBehaviour.Init();
        InitPoses();
    }

    protected override void Step()
    {
        if (!ClientWorld.Instance.TryGetSingleton<BattleInstance>(out var battle))
        {
            return;
        }

        // Tested only on the first step that finds a battle, so the sandbox interface is created
        // once at most.
        if (!initiated && battle.isSandbox)
        {
            SwitchToSandbox();
        }

        initiated = true;
        ShowStatus(battle);
        // Pausing also stops the frame's particles, and nothing here starts them again.
        if (battle.status >= BattleInstanceStatus.Pause)
        {
            screenFrame.GetInChildren<ParticleEmitter>()?.Stop();
        }

        // The status stays at or beyond Result for many steps, and the flag keeps the zoom from
        // starting anew on each of them.
        if (battle.status >= BattleInstanceStatus.Result && !zoomStarted)
        {
            zoomStarted = true;
            MainCameraMoveBehaviour.instance.StartZoomCamera(FinalZoomSeconds, 0);
        }
    }

    private static void StrikeFinalPose(Animator animator, bool isHero)
    {
        // A unit whose death flag is set keeps its pose. A hero whose death clip loops is left
        // alone even without the flag, and so gets no victory pose either.
        if (animator.Flag(UnitAnimation.Death) || (isHero && animator.ClipOf(UnitAnimation.Death) is { Loops: true }))
        {
            return;
        }

        if (isHero && animator.Has(UnitAnimation.Victory))
        {
            animator.Play(UnitAnimation.Victory);
            return;
        }

        animator.StandStill();
    }

    private void InitPoses()
    {
        // The layout must be settled before the positions are read, or the panels would later
        // return to places from before it.
        LayoutPass.Rebuild(canvas);
        UpPanelRectStartPos = UpPanelRect.Object.Position;
        DownPanelRectStartPos = DownPanelRect.Object.Position;
        // In a new battle the panels start 3 world units outside their resting places and wait for
        // the show methods. In a battle joined again they stay visible from the start.
        if (!ClientWorld.Instance.stateMachineSystem.IsConnectedTooExistedBattle)
        {
            UpPanelRect.Object.Position = UpPanelRectHiddenPos;
            DownPanelRect.Object.Position = DownPanelRectHiddenPos;
        }
    }

    private void SwitchToSandbox()
    {
        SandboxInterfacePrefab?.Instantiate(canvas);
        // Switching off the parent of the first card hides everything beneath it, so the hand
        // needs at least one card object.
        Cards[0].Object.Parent!.SetActive(false);
        TimerText.Object.Parent!.SetActive(false);
    }

    private void ShowStatus(in BattleInstance battle)
    {
        if (PrepareText.IsRunning && battle.status <= BattleInstanceStatus.AdditionalTIme)
        {
            // Before Playing only the timer is shown, such as "3"; from Playing on the status
            // follows it, as in "3   Playing".
            PrepareText.Text = $"{battle.timer}{(battle.status < BattleInstanceStatus.Playing ? "" : $"   {battle.status}")}";
        }

        // Additional time is read from a flag while the status is still Playing, and the frame is
        // not switched off again here.
        if (battle is { status: BattleInstanceStatus.Playing, isAdditionalTime: true })
        {
            screenFrame.SetActive(true);
        }
        else if (battle.status == BattleInstanceStatus.Dispose)
        {
            endBattleSource.Object.SetActive(true);
        }
    }

    private void ShowBridgeSkill(bool shown)
    {
        skillParticle1.SetActive(shown);
        skillParticle2.SetActive(shown);
    }
}
