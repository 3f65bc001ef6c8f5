namespace Orvex.LocalServer;

/// <summary>Takes effects through their phases and makes them act at the right moments.</summary>
internal sealed class EffectRunner(Battleground field)
{
    /// <summary>With a full field of units, these just fit one snapshot.</summary>
    public const int MaxReported = 80;

    // The client stops a view's particles on expiry, so even an instant effect is given time to show.
    private const int ShortestShowing = 400;
    private const int ClientLag = 300;
    private const int CompleteReport = 150;
    private const int ExpireReport = 500;
    private const int KeyRest = 4000;

    private readonly List<ActiveEffect> _effects = [];
    private readonly KeyPool _keys = new(KeyRest);
    private readonly EffectActions _actions = new(field);

    // Runs on in a pause: the client removes an expired effect in real time, and would show it anew if it were still listed.
    private long _uptime;

    public IEnumerable<ActiveEffect> Reported => _effects.Where(IsReported);

    /// <summary>An effect for which a snapshot has no room still acts, unseen.</summary>
    public ActiveEffect Start(EffectRecipe recipe, Unit caster, Vector2 point, Unit? target = null)
    {
        var effect = recipe.AimsAtCaster
            ? new ActiveEffect(recipe, caster, caster.Position, caster)
            : new ActiveEffect(recipe, caster, recipe.Sweeps ? caster.Position : point, target);
        if (recipe.Record.replicated && _effects.Count(other => other.Key != 0) < MaxReported)
        {
            effect.Key = _keys.Take(_uptime);
        }

        _effects.Add(effect);
        return effect;
    }

    public void Step()
    {
        Fade();

        // Effects that are started meanwhile wait for the next step, so two that set each other off cannot hang it.
        for (int i = 0, count = _effects.Count; i < count; i++)
        {
            Advance(_effects[i]);
        }

        foreach (var unit in field.Units)
        {
            unit.Conditions = default;
        }

        foreach (var effect in _effects.Where(IsHolding))
        {
            _actions.Hold(effect);
        }
    }

    /// <summary>Lets spent effects run out, while the others stand still.</summary>
    public void Fade()
    {
        _uptime += Match.Tick;
        foreach (var effect in _effects.Where(effect => effect.Phase >= EffectPhase.Complete))
        {
            effect.Age += Match.Tick;
            if (effect.Phase == EffectPhase.Complete && effect.Age >= CompleteReport)
            {
                effect.Enter(EffectPhase.Expire);
            }
            else if (effect.Phase == EffectPhase.Expire && effect.Age == ExpireReport && effect.Key != 0)
            {
                _keys.Return(effect.Key, _uptime);
                effect.Key = 0;
            }
        }

        _effects.RemoveAll(effect => effect.Phase >= EffectPhase.Complete && effect.Key == 0);
    }

    public void StopAll()
    {
        foreach (var effect in _effects.Where(effect => effect.Phase < EffectPhase.Complete))
        {
            effect.Enter(EffectPhase.Complete);
        }
    }

    // The client shows an effect's view on arrival but units late, so a troop's blast is held back to meet its blow.
    private static int Lag(ActiveEffect effect) => effect.Caster.Type.IsHero || effect.Recipe.Summons ? 0 : ClientLag;

    private static bool IsReported(ActiveEffect effect) => effect.Key != 0
        && (Lag(effect) == 0 || effect.Phase > EffectPhase.Active
            || (effect.Phase == EffectPhase.Active && effect.Age >= Lag(effect)));

    private static bool HasLostItsBearer(ActiveEffect effect) =>
        (effect.Recipe.Record.type == BinaryEffectType.Persistant && !effect.Caster.IsAlive)
        || (effect.Recipe.Hides && effect.Caster.HasAttacked)
        || effect is { Recipe: { HasShape: false, Record.type: not BinaryEffectType.Instant }, Target.IsAlive: false };

    private static int PulseCount(ActiveEffect effect) => effect.Recipe.Record switch
    {
        { iteration: 0 } => 1,
        { iterationsCount: > 0 } record => record.iterationsCount,
        { type: BinaryEffectType.Instant } => 1,
        _ => int.MaxValue,
    };

    private bool IsHolding(ActiveEffect effect) => effect.Phase == EffectPhase.Active && effect.Age <= Lifetime(effect);

    private float Lifetime(ActiveEffect effect) => effect.Recipe switch
    {
        { Wave: { } wave } => field.Terrain.Size.X / wave.speed * 1000,
        { Record.type: BinaryEffectType.Persistant } => float.PositiveInfinity,
        { Decay: { } decay } => decay.duration + Match.Tick,
        { Record: var record } =>
            MathF.Max(record.duration._value(effect.Caster.Level), record.iterationsCount * record.iteration),
    };

    private void Advance(ActiveEffect effect)
    {
        if (effect.Phase >= EffectPhase.Complete)
        {
            return;
        }

        if (effect.Recipe.Follows is not null && effect.Target is { } followed)
        {
            effect.Position = followed.Position;
        }

        if (effect.Phase == EffectPhase.Create)
        {
            effect.Enter(EffectPhase.Delay);
        }

        if (effect.Phase == EffectPhase.Delay && effect.Age >= effect.Recipe.Record.delay)
        {
            effect.Enter(EffectPhase.Active);
        }

        if (effect.Phase == EffectPhase.Active)
        {
            Act(effect);
        }

        effect.Age += Match.Tick;
    }

    private void Act(ActiveEffect effect)
    {
        var lifetime = Lifetime(effect);
        var isSpent = effect.Age > 0 && effect.Age >= lifetime;
        if (HasLostItsBearer(effect) || (isSpent && (effect.Key == 0 || effect.Age >= Lag(effect) + ShortestShowing)))
        {
            effect.Enter(EffectPhase.Complete);
        }
        else if (effect.Recipe.Sweeps)
        {
            _actions.Sweep(effect, progress: MathF.Min(1, (effect.Age + Match.Tick) / lifetime));
        }
        else if (effect.Recipe.Decay is { } decay)
        {
            field.Combat.Drain(effect.Caster, effect.Caster.MaxHealth * Match.Tick / Math.Max(1, decay.duration));
        }
        else if (!isSpent && effect.Pulses < PulseCount(effect) && effect.Age >= effect.Pulses * effect.Recipe.Record.iteration)
        {
            effect.Pulses++;
            _actions.Pulse(effect);
        }
    }
}
