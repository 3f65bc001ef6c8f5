namespace Orvex.Client;

/// <summary>Draws where the selected card or skill may land, and lights the quarter under a dragged squad.</summary>
public sealed class ArenaZonesBehaviour : Behaviour
{
    public const string QuarterTag = "AllySpawnZone";

    private const float RayHeight = 0.5f;

    public required MeshRenderer allyZoneView1;
    public required MeshRenderer allyZoneView2;
    public required MeshRenderer allZoneView;

    public static Color Lit => new(0, 1, 1);

    public static Color Unlit => new(0, 0.5f, 0.5f);

    public static ArenaZonesBehaviour instance { get; private set; } = null!;

    /// <summary>It stays lit after the drag has ended.</summary>
    public SceneObject? HighLighted { get; private set; }

    public void SetRegularPosition(Vector3 minionPosition)
    {
        var hits = new Ray(minionPosition + RayHeight * Vector3.UnitY, -Vector3.UnitY).AllHits();
        HighlightAllyQuarter(hits.Select(hit => hit.Object).FirstOrDefault(zone => zone.Tag == QuarterTag));
    }

    public void HighlightAllyQuarter(SceneObject? Quarter)
    {
        if (Quarter != HighLighted)
        {
            SetStateTo(HighLighted, active: false);
            SetStateTo(Quarter, active: true);
            HighLighted = Quarter;
        }
    }

    protected override void OnFirstShown() => instance = this;

    protected override void Step()
    {
        var world = ClientWorld.Instance;
        var highlights = world.Query<ArenaZoneHighlight>();
        var isWholeField = false;
        foreach (var highlight in highlights)
        {
            isWholeField |= world.Get<ArenaZoneHighlight>(highlight).allZone;
        }

        allZoneView.Enabled = isWholeField;
        allyZoneView1.Enabled = allyZoneView2.Enabled = !isWholeField && !highlights.IsEmpty;
    }

    protected override void OnDestroyed()
    {
        if (ClientWorld.IsCreated)
        {
            ClientWorld.Instance.DestroyAll<ArenaZoneHighlight>();
            ClientWorld.Instance.DestroyAll<StartDragBattleCard>();
        }
    }

    private static void SetStateTo(SceneObject? Zone, bool active) =>
        Zone?.Require<MeshRenderer>().Material.BaseColor = active ? Lit : Unlit;
}

/// <summary>The drop zones are drawn while any entity carries it.</summary>
public struct ArenaZoneHighlight
{
    /// <summary>The whole field, in place of the own half.</summary>
    public bool allZone;
}
