/*
 * Links a unit to the bar that shows its health. HealthUpdateSystem calls Spawn once the unit
 * appears and then SetSliderValue on each update; Spawn builds the panel from the hero or minion
 * template, and LateStep moves it along with the unit. The manager is whichever MinionHealthBar
 * the template carries, and hero and minion bars part ways by its type. Delete ends the updates of
 * the bar.
 */
namespace Orvex.Client;

/// <summary>Owns a unit's health panel, which lives on the battle's canvas, and keeps it over the unit.</summary>
public sealed class MinionPanel : Behaviour
{
    private const float Lift = 15;

    public required MinionInitBehaviour MinionInit;
    public required Template PanelPrefabHero;
    public required Template PanelPrefabMinion;
    public required SceneObject PanelPosition;

    /// <summary>The smallest loss that counts as a visible hit.</summary>
    public float minMinionDamage = 25;

    /// <summary>The unit never gets a panel.</summary>
    public bool isNonTarget;
    public Edges limits = new(Left: 50, Top: 50, Right: 100, Bottom: 100);

    private float maxHP;

    // A unit that falls in during a pause asks for its panel before there is one.
    private bool _isAskedFor;

    public SceneObject? panel { get; private set; }

    public MinionHealthBar? manager { get; private set; }

    public bool Spawned { get; private set; }

    public bool IsEnemy { get; private set; }

    public bool IsHero { get; private set; }

    public MinionLayerType layer { get; private set; }

    public bool isInArgroRadius { get; private set; }

    public void Spawn(byte level, float _maxHP, bool isHero, bool isEnemy, MinionLayerType _layer)
    {
        (IsEnemy, maxHP, layer, IsHero) = (isEnemy, _maxHP, _layer, isHero);
        // The role is stored first, so IsEnemy and IsHero hold for units without a panel too.
        if (isNonTarget)
        {
            return;
        }

        Require<DamageEffect>().SetRole(isHero, isEnemy);
        panel = (isHero ? PanelPrefabHero : PanelPrefabMinion).Instantiate(BattleCanvas.Object);
        SetPosition();
        panel.MoveToFirst();

        manager = panel.Require<MinionHealthBar>();
        // Must precede the calls below, because the bars ask this panel for IsEnemy when they set
        // their level and colours.
        manager.minionPanel = this;
        manager.SetLevel(level);
        manager.SetCollider(MinionInit.Binary.collider);
        manager.ActivateHealthBar(false);
        manager.Health = maxHP;
        (manager as HeroDamageBar)?.soundManager = MinionInit.soundManager;
        // A hero's panel shows at once, a minion's only if HidePanel(false) has already been
        // called.
        panel.SetActive(isHero || _isAskedFor);
        Spawned = true;
    }

    public void SetSliderValue(float value, MinionLayerType layer)
    {
        if (!manager.Exists())
        {
            return;
        }

        // Taken before Health is overwritten. With a minimum of 25, a fall from 300 to 280 moves
        // the bar without a flinch, and one from 300 to 270 brings the flinch.
        var loss = manager.Health - value;
        manager.Health = value;
        if (manager is HeroDamageBar heroBar)
        {
            // This is the state left by the previous SetValue; the call below moves it on.
            StarsSingleton.Instance.SetStarsAndFlags((int)heroBar.state, !IsEnemy);
        }

        if (Spawned)
        {
            manager.SetValue(Maths.Clamp01(value / maxHP), shouldView: loss >= minMinionDamage, Object, layer);
        }
    }

    public void HidePanel(bool hide)
    {
        // Remembered even when there is no panel yet, so that Spawn can honour it.
        _isAskedFor = !hide;
        if (!IsHero)
        {
            panel.IfExists()?.SetActive(!hide);
        }
    }

    /// <summary>Ends the panel. A hero's stays, without its number.</summary>
    public void Delete()
    {
        Spawned = false;
        if (manager is HeroDamageBar heroBar)
        {
            heroBar.HPText.Text = "";
            return;
        }

        // Done while the bar still exists, since SetMinionAgro does nothing without it and the
        // unit would keep its red materials.
        if (isInArgroRadius)
        {
            SetMinionAgro(false);
        }

        panel.IfExists()?.DestroyNow();
    }

    /// <summary>Marks a minion as one that the card being dragged would attack.</summary>
    public void SetMinionAgro(bool show)
    {
        // A hero's bar is of another type, so heroes are never marked.
        if (manager.IfExists() is MinionPanelManager bar)
        {
            isInArgroRadius = show;
            bar.SetExclamationPointIfIsInAgro(show);
            SetAgroMaterial(show);
        }
    }

    /// <summary>
    /// A view that is used again must not inherit the request of its last unit.
    /// </summary>
    protected override void OnDisabled() => _isAskedFor = false;

    protected override void LateStep()
    {
        if (Spawned && panel.Exists())
        {
            SetPosition();
        }
    }

    private void SetAgroMaterial(bool isRed)
    {
        if (isRed)
        {
            MinionInit.MinionMatsBeh.SetDamageMaterials(isEnemy: true);
        }
        else
        {
            MinionInit.MinionMatsBeh.SetDefaultMaterials();
        }
    }

    private void SetPosition() =>
        panel!.LocalPosition = (BattleCanvas.PointOver(PanelPosition.Position, limits) + Lift * Vector2.UnitY).AtDepth();
}
