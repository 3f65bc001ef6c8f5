/*
 * Plays the change of arena on the home screen. Enable blocks the pointer, binds a copy of the
 * previous miniature and the active one to the timeline, sets the masks and shows the effect after
 * a delay. The signal methods recolour the background, recheck the loot box slots and give touches
 * back. OnTimelineStopped cleans up and opens the track, unless the tutorial is at the step that
 * forbids it. MenuArenasBehaviour must have chosen its active arena beforehand, since Enable takes
 * both the arena's data and its miniature from there.
 */
namespace Orvex.Client;

/// <summary>Swaps the home screen's miniature for that of a newly reached arena, and then opens the track.</summary>
public sealed class MainMenuArenaChangeBehaviour : Behaviour
{
    public const string PreviousTrack = "PrevArena";
    public const string NextTrack = "NextArena";

    private const ushort FirstArenaId = 1;
    private const float HeroIdleSeconds = 10;

    public required MainWindowBehaviour MainWindow;

    /// <summary>Holds the timeline, and is active only during a change.</summary>
    public required SceneObject ArenaChangeEffect;
    public required SceneObject ArenaContainer;
    public required Label ArenaNameText;
    public float delayStartChangeEffect;
    public float backgroundChangeTime;

    /// <summary>They let the pointer through until the timeline gives the screen back.</summary>
    public required List<Canvas> RaycasterObjects;

    public required ParticleEmitter TransMaskFromLeft;
    public required ParticleEmitter TransMaskFromRight;
    public required ParticleEmitter TransMaskToLeft;
    public required ParticleEmitter TransMaskToRight;
    public required SpriteMask MaskFromLeft;
    public required SpriteMask MaskFromRight;
    public required SpriteMask MaskToLeft;
    public required SpriteMask MaskToRight;
    public required List<MasksData> MasksDataList;

    /// <summary>Plays the change even without a new arena.</summary>
    public bool IsForced;

    /// <summary>
    /// A copy made for one change and destroyed after it, whereas nextArena belongs to
    /// MenuArenasBehaviour and outlives the change.
    /// </summary>
    private MenuArenaBehaviour? prevArena;
    private MenuArenaBehaviour? nextArena;

    public static MainMenuArenaChangeBehaviour Instance { get; private set; } = null!;

    /// <summary>Raised when the screen takes touches again.</summary>
    public static Signal ChangeArenaDone { get; } = new();

    public bool IsChanging { get; private set; }

    private static ProfileInstance Profile => ClientWorld.Instance.Profile;

    private static bool IsDue => !Profile.IsBattleTutorial && BattleDataContainer.Instance.CheckForNewArenaForChanged();

    /// <summary>
    /// All tutorial steps are done, but no battle has been counted yet.
    /// </summary>
    private static bool HasJustLeftTutorial =>
        Profile.HardTutorialState == Tutorial.Instance.TotalCount() && Profile.battleStatistic.battles == 0;

    /// <summary>
    /// Inactive objects are searched too, because Enable binds the tracks and subscribes before the
    /// effect is switched on.
    /// </summary>
    private Timeline Director => ArenaChangeEffect.GetInChildren<Timeline>(includeInactive: true)!;

    public void Enable()
    {
        // IsChanging also covers the delay before the effect appears, so a repeated call cannot
        // bind or subscribe twice.
        if (IsChanging || !(IsForced || IsDue))
        {
            return;
        }

        IsChanging = true;
        SetInteractive(false);
        MenuHeroesBehaviour.Instance.PlayIdle(Profile.SelectedHero, HeroIdleSeconds);

        var arena = MenuArenasBehaviour.Instance.GetActiveArenaInfo().binary;
        // Arena 1 is preceded by the tutorial's miniature, any other by the index below its own:
        // arena 3 changes from arena 2.
        var previousId = arena.index == FirstArenaId ? MenuArenasBehaviour.TUTORIAL_ARENA_ID : (ushort)(arena.index - 1);
        ArenaNameText.Text = Locales.Get(arena.title);
        BindMiniatures(previousId);
        if (GetMasksData(previousId) is { } from && GetMasksData(arena.index) is { } to)
        {
            SetMasks(from, to);
        }
        else
        {
            Log.Warning("No masks are set for the arena change: it plays with the masks as they are.");
        }

        // Keeps the home tutorial locked until OnTimelineStopped releases it.
        HomeTutorialHelper.Instance.IsLockTutorialStart = true;
        if (HasJustLeftTutorial || IsForced)
        {
            MainWindow.LeftContainer.SetActive(false);
        }

        // Added for this run only; the handler removes itself, or the next change would run the
        // clean-up twice.
        Director.Stopped.Add(OnTimelineStopped);
        Run(ActivateChange());
    }

    /// <summary>The first entry stands in for an arena without masks of its own; null when there are none at all.</summary>
    public MasksData? GetMasksData(ushort arenaId) =>
        MasksDataList.Find(masks => masks.ArenaId == arenaId) ?? MasksDataList.FirstOrDefault();

    public void OnEnableBgSignal()
    {
        MenuHeroesBehaviour.Instance.PlayHelloIdle(Profile.SelectedHero);
        // The longer or shorter time applies just to the recolouring that nextArena.Enable starts,
        // and the usual one is back before the method returns.
        MainBGBehaviour.Instance.SetChangeTime(backgroundChangeTime);
        nextArena?.Enable(true);
        MainBGBehaviour.Instance.ResetChangeTime();
    }

    public void OnEnableChangeLootboxSignal() =>
        MainWindow.Object.GetAllInChildren<LootBoxBehaviour>().ForEach(slot => slot.CheckBooster());

    public void OnEnableInteractiveSignal() => OnEnableInteractive();

    /// <summary>
    /// Canvases catch the pointer again before the signal is raised, so listeners find the screen
    /// usable.
    /// </summary>
    public void OnEnableInteractive()
    {
        SetInteractive(true);
        ChangeArenaDone.Raise();
    }

    protected override void OnCreated() => Instance = this;

    private void SetInteractive(bool on) => RaycasterObjects.ForEach(canvas => canvas.CatchesPointer = on);

    private void BindMiniatures(ushort previousId)
    {
        // Kept out of the cache, because this copy is destroyed after the change and a cached
        // entry would then point to a destroyed object.
        prevArena = MenuArenasBehaviour.Instance.CreateArenaModel(previousId, addedToList: false);
        if (prevArena is not null)
        {
            prevArena.Object.SetParent(ArenaContainer, keepWorldPlace: false);
            // Also turns the background to the previous arena's colours, from which
            // OnEnableBgSignal later moves on.
            prevArena.Enable(true);
            Director.Bind(PreviousTrack, prevArena);
        }

        nextArena = MenuArenasBehaviour.Instance.GetActiveArena();
        if (nextArena is not null)
        {
            // Hiding leaves the background's colours alone, so those of the previous arena stay
            // until the signal.
            nextArena.Enable(false);
            Director.Bind(NextTrack, nextArena);
        }
    }

    private void SetMasks(MasksData from, MasksData to)
    {
        from.Left.ApplyTo(TransMaskFromLeft, MaskFromLeft);
        from.Right.ApplyTo(TransMaskFromRight, MaskFromRight);
        to.Left.ApplyTo(TransMaskToLeft, MaskToLeft);
        to.Right.ApplyTo(TransMaskToRight, MaskToRight);
    }

    private IEnumerable<Wait> ActivateChange()
    {
        yield return Wait.Seconds(delayStartChangeEffect);
        // The new arena is marked as shown only after the delay, just before the effect appears.
        BattleDataContainer.Instance.NewArenaForChangedShown();
        ArenaChangeEffect.SetActive(true);
    }

    private void OnTimelineStopped()
    {
        Director.Stopped.Remove(OnTimelineStopped);
        // Activates the object directly rather than through Enable, which would start the
        // background's tween once more. It also shows the miniature if the signal never did.
        nextArena?.Object.SetActive(true);
        prevArena?.Object.Destroy();
        (prevArena, IsChanging) = (null, false);
        ArenaChangeEffect.SetActive(false);
        HomeTutorialHelper.Instance.IsLockTutorialStart = false;
        // The tutorial's last lesson leads the player to the arena track by hand, which opening it here would skip.
        if (HomeTutorialHelper.Instance.OnTutorialStart() != SoftTutorialState.AfterTutorBattle4)
        {
            MainWindow.Arena();
        }
    }

    /// <summary>What hides and reveals one arena's miniature, from either side.</summary>
    public sealed record MasksData(ushort ArenaId, MaskSide Left, MaskSide Right);

    /// <summary>The look and place of one side's particles and of its mask.</summary>
    public sealed record MaskSide(
        Material TransMaskMaterial, Vector2 TransMaskPosition, Vector3 TransMaskScale,
        Sprite TransMaskTexture, Vector2 MaskPosition, Vector3 MaskScale)
    {
        internal void ApplyTo(ParticleEmitter particles, SpriteMask mask)
        {
            // Copies the current style and replaces just texture and material, so the emitter's
            // other style settings survive.
            particles.Style = particles.Style with { Texture = TransMaskMaterial.Texture!, Material = TransMaskMaterial };
            (particles.Object.LocalPosition, particles.Object.LocalScale) = (TransMaskPosition.AtDepth(), TransMaskScale);
            mask.Sprite = TransMaskTexture;
            (mask.Object.LocalPosition, mask.Object.LocalScale) = (MaskPosition.AtDepth(), MaskScale);
        }
    }
}
