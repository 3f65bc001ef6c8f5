using BoxState = Orvex.Client.LootBoxBehaviour.BoxState;

namespace Orvex.Client;

/// <summary>A chest, wherever one is shown. It knows nothing of the profile: its owner sets the state.</summary>
public sealed class LootBoxViewBehaviour : Behaviour
{
    /// <summary>The moment of the explosion at which the chest is gone and its loot may show.</summary>
    public const float ExplosionPeak = 1.53f;

    /// <summary>When the lid flies open for a card, which is out a little later.</summary>
    public const float LidOpens = 0.4f;

    private const float CardRisingSeconds = 0.2f;
    private const float ExplosionSkippedTo = 2.5f;
    private const float RestingSeconds = 0.6f;
    private const float OpeningSpeed = 0.9f;
    private const float GlideSpeed = 0.35f;
    private const int PopUpOrder = 40;

    public required ClipPlayer Back;
    public required ClipPlayer Front;

    /// <summary>A child of <see cref="ExplosionContainer"/>.</summary>
    public required Timeline ExplosionDirector;

    public required Timeline JumpToSlotDirector;
    public required Timeline GetOneLootDirector;
    public required ParticleEmitter OneLootAppearParticleSystem;
    public required ParticleEmitter OpenedEffect;
    public required ParticleEmitter OpeningEffect;
    public required ParticleEmitter ClosedEffect;
    public required SceneObject JumpToSlotContainer;
    public required SceneObject ExplosionContainer;
    public BinaryLoot BinaryData;
    public BoxState state;
    public SortingGroup? SortBox;
    public RectScaleToBehaviour? BoxScaler;
    public RectPositionToBehaviour? BoxPositionBehaviour;
    public float DefaultScaleMultiplier = 0.5f;

    private Action? explosionCallback;
    private Action? getOneLootCallback;
    private Action? JumpCallback;
    private LootCardBehaviour? currentLootCard;
    private bool _hasJumped;

    /// <summary>The home slot that owns the chest; a copy has none.</summary>
    public LootBoxBehaviour? LootBehaviour { get; internal set; }

    public bool IsApperEffectStart { get; private set; }

    public static string AddressOf(string model) => $"Loots/{model}LootBox.prefab";

    /// <summary>Makes a model's chest under a parent, in a later frame. A model that does not exist gives none.</summary>
    public static LoadHandle Load(string model, SceneObject parent, Action<LootBoxViewBehaviour> loaded) =>
        Catalogue.Instantiate(AddressOf(model), parent).Then(chest =>
        {
            if (chest.Succeeded)
            {
                loaded(chest.Result.Require<LootBoxViewBehaviour>());
            }
        });

    public void Init(BoxState initialState, BinaryLoot loot)
    {
        (BinaryData, state) = (loot, initialState);
        BoxScaler = Object.GetOrAdd<RectScaleToBehaviour>();
        SortBox ??= Object.Add(new SortingGroup
        {
            Enabled = false,
            SortingLayer = SortingLayer.PopUpWindows,
            SortingOrder = PopUpOrder,
        });
        BoxPositionBehaviour ??= Object.Add(new RectPositionToBehaviour { LerpSpeed = GlideSpeed });
        ResetScale();
        ChangeBoxState();
    }

    public void Init(BoxState initialState, BinaryLoot loot, float multiplier)
    {
        Init(initialState, loot);
        SetScaleMultiplier(multiplier);
    }

    /// <summary>The callback is kept for the end of a jump or the peak of an explosion, and dropped otherwise.</summary>
    public void ChangeState(BoxState newState, Action? callback = null)
    {
        if (newState == state)
        {
            return;
        }

        state = newState;
        ChangeBoxState();
        JumpCallback = state == BoxState.JumpToSlot ? callback : JumpCallback;
        explosionCallback = state == BoxState.Explosion ? callback : explosionCallback;
    }

    public void ChangeBoxState()
    {
        ShowLayers(true);
        switch (state)
        {
            case BoxState.JumpToSlot:
                Show(BoxState.JumpToSlot, loops: false, JumpToSlotContainer);
                PlayTimeline(JumpToSlotDirector, Jump_played);
                break;
            case BoxState.Closed or BoxState.InQueue:
                Show(BoxState.Closed, loops: true, ClosedEffect);
                RunOnce(ref JumpCallback);
                break;
            case BoxState.Opening:
                Show(BoxState.Opening, loops: true, OpeningEffect);
                Back.TimeScale = Front.TimeScale = OpeningSpeed;
                break;
            case BoxState.Explosion:
                Show(BoxState.Explosion, loops: false, ExplosionContainer);
                PlayTimeline(ExplosionDirector, Explosion_played);
                break;
            case BoxState.Opened:
                Show(BoxState.Opened, loops: true, OpenedEffect);
                break;
            case BoxState.SlotsFull:
                Show(BoxState.Closed, loops: false, effect: null);
                Back.TimeScale = Front.TimeScale = 0;
                break;
            case BoxState.GetOneLoot when currentLootCard is not null:
                StartAppear();
                break;
        }
    }

    /// <summary>Opens the lid for one card; the callback runs when the card is out.</summary>
    public void GetOneLootEffect(LootCardBehaviour? card, Action callback)
    {
        (state, currentLootCard, getOneLootCallback) = (BoxState.GetOneLoot, card, callback);
        ChangeBoxState();
    }

    /// <summary>Lets the card out at once.</summary>
    public void StopAppear()
    {
        StopRoutines();
        AppearFinished();
    }

    public void SkipExplosion() => ExplosionDirector.Time = ExplosionSkippedTo;

    public IEnumerable<Wait> AppearNextState()
    {
        yield return Wait.Seconds(RestingSeconds);
        ChangeState(BoxState.Closed);
    }

    public void SetScaleMultiplier(float multiplier) => BoxScaler?.SetScaleMultiplier(multiplier);

    public void ResetScale() => SetScaleMultiplier(DefaultScaleMultiplier);

    public void SetPopUpLayer(bool value) => SortBox?.Enabled = value;

    public void ResetToStartScale()
    {
        BoxScaler?.Reset();
        Log.Info("Reset RectScaleToBehaviour Scale");
    }

    /// <summary>Glides to the middle of another parent, and is drawn with that from then on.</summary>
    public void MoveTo(SceneObject parent, float multiplier)
    {
        Object.SetParent(parent);
        BoxPositionBehaviour?.SetTargetPosition(Vector2.Zero);
        SetScaleMultiplier(multiplier);
        SetPopUpLayer(false);
    }

    /// <summary>A twin of this chest that is being opened, drawn above a pop-up.</summary>
    public LootBoxViewBehaviour CopyForPopUp(SceneObject container, float multiplier)
    {
        var copy = Object.Copy(container).Scaled(1).Require<LootBoxViewBehaviour>();
        copy.Init(BoxState.Opening, BinaryData, multiplier);
        copy.BoxPositionBehaviour?.SetTargetPosition(Vector2.Zero);
        copy.SetPopUpLayer(true);
        return copy;
    }

    // A timeline cannot start on a hidden object, and chests are often set up before their window shows.
    protected override void OnEnabled()
    {
        if (state == BoxState.JumpToSlot)
        {
            After(0, ResumeJump);
        }
    }

    protected override void Step()
    {
        if (ExplosionDirector is { IsPlaying: true, Time: > ExplosionPeak })
        {
            RunOnce(ref explosionCallback);
        }
    }

    private static void RunOnce(ref Action? callback)
    {
        var pending = callback;
        callback = null;
        pending?.Invoke();
    }

    private static void PlayTimeline(Timeline timeline, Action whenStopped)
    {
        timeline.Stopped.Remove(whenStopped);
        timeline.Stopped.Add(whenStopped);
        timeline.Play();
    }

    private void ResumeJump()
    {
        if (state == BoxState.JumpToSlot && !_hasJumped)
        {
            JumpToSlotDirector.Play();
        }
    }

    private void Show(BoxState clip, bool loops, SceneObject? effect)
    {
        (Back.ClipName, Front.ClipName) = ($"{clip}_Back", $"{clip}_Front");
        Back.Loops = Front.Loops = loops;
        ReadOnlySpan<SceneObject> effects = [JumpToSlotContainer, ExplosionContainer, ClosedEffect, OpeningEffect, OpenedEffect];
        foreach (var each in effects)
        {
            each.SetActive(each == effect);
        }
    }

    private void ShowLayers(bool shown)
    {
        Back.Object.SetActive(shown);
        Front.Object.SetActive(shown);
    }

    private void StartAppear()
    {
        IsApperEffectStart = false;
        GetOneLootDirector.Stop();
        GetOneLootDirector.Play();
        Run(OneLootAppearEffect());
    }

    private IEnumerable<Wait> OneLootAppearEffect()
    {
        yield return Wait.Seconds(LidOpens);
        OneLootAppearParticleSystem.Restart();
        IsApperEffectStart = true;
        yield return Wait.Seconds(CardRisingSeconds);
        AppearFinished();
    }

    private void AppearFinished()
    {
        getOneLootCallback?.Invoke();
        ChangeState(BoxState.Opening);
    }

    // Hiding the chest stops the timeline too, by when the slot has already reported the arrival.
    private void Jump_played()
    {
        _hasJumped = true;

        // A jump that was cut short would leave the chest in the air.
        JumpToSlotDirector.Time = JumpToSlotDirector.Duration;
        if (LootBehaviour is { isJump: true })
        {
            LootBehaviour.Arrived();
        }

        RunOnce(ref JumpCallback);
    }

    private void Explosion_played()
    {
        ExplosionContainer.SetActive(false);
        ShowLayers(false);
    }
}
