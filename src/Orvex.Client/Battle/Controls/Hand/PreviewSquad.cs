namespace Orvex.Client;

/// <summary>The pooled units that stand in for a card's squad while it is dragged, and until the real one has spawned.</summary>
internal sealed class PreviewSquad(SceneObject holder)
{
    private const ushort PartizanClass = 86;
    private const float FacingTheEnemy = 90;

    private List<(ushort Entity, MinionInitBehaviour View)> _units = [];

    /// <summary>The squad may be dropped anywhere on the field.</summary>
    public bool IsPartizan { get; private set; }

    /// <summary>Asks the pool for a new squad, whose units may arrive later.</summary>
    public void Muster(BinaryCard card)
    {
        var units = _units = [];
        if (card.entities is not [var first, ..] || !Entities.Instance.Get(first, out var leader))
        {
            return;
        }

        for (byte number = 0; number < card.entities.Count; number++)
        {
            var id = card.entities[number];
            if (!Entities.Instance.Get(id, out var entity))
            {
                continue;
            }

            IsPartizan = entity.components.Contains(PartizanClass);
            var place = SquadPosUtils.GetCustomSquadUnitPosition(
                (byte)card.entities.Count, number, card.squadPositionType, BattlePlayerSide.Left, leader.collider);
            ObjectPooler.instance.GetMinion(entity, view =>
            {
                // A unit that has loaded only after its card was replaced stays in the pool.
                if (units == _units)
                {
                    Enlist(id, view, place);
                }
            });
        }
    }

    public void ShowGray()
    {
        foreach (var (_, view) in _units)
        {
            view.DoMinionVisible();
            view.MakeGray();
        }
    }

    /// <summary>Leaves the units where they stand, for the minions that the server spawns to take over.</summary>
    public void HandOver()
    {
        var spawner = ClientWorld.Instance.GetSystem<MinionGameObjectInitializationSystem>();
        ShowGray();
        foreach (var (entity, view) in _units)
        {
            view.Object.SetParent(ObjectPooler.instance.Minions);
            view.SetupWaitPrefab();
            view.Get<StartEffect>()?.SetWait(true);
            spawner.Spawned(entity, view);
        }
    }

    /// <summary>Returns the units to the pool, but for any that a minion has taken over meanwhile.</summary>
    public void Withdraw()
    {
        foreach (var (_, view) in _units.Where(unit => !unit.View.atBattle))
        {
            view.MinionMatsBeh.SetDefaultMaterials();
            view.Unspawn();
        }

        _units = [];
    }

    private void Enlist(ushort entity, SceneObject view, Vector2 place)
    {
        view.SetParent(holder);
        view.Turned(y: FacingTheEnemy).At(place.AtHeight()).SetActive(true);
        view.Get<Animator>()?.StandStill();
        _units.Add((entity, view.Require<MinionInitBehaviour>()));
    }
}
