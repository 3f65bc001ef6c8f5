/*
 * Writes a side's colour into the TeamColor property of the materials under the unit's geometry,
 * whose renderers are gathered once at creation, inactive ones included. SetTeam stores the team
 * and repaints. The overload for custom geometry looks up its renderers on each call and leaves
 * TeamID alone.
 */
namespace Orvex.Client;

/// <summary>Tints a unit's accessories in its side's colour.</summary>
public sealed class TeamColorBehaviour : Behaviour
{
    /// <summary>The own side's, then the enemy's.</summary>
    public required Color[] colors;

    private List<SkinnedRenderer> renderers = [];

    public byte TeamID { get; private set; }

    public static byte TeamOf(bool isEnemy) => isEnemy ? (byte)1 : (byte)0;

    /// <summary>False for a team that has no colour.</summary>
    public bool SetTeam(byte id)
    {
        // Tested before anything changes, so a refused id leaves team and tint as they were. With
        // two colours, 0 and 1 pass and 2 is refused.
        if (id >= colors.Length)
        {
            return false;
        }

        TeamID = id;
        RefreshMaterials();
        return true;
    }

    public void RefreshMaterials() => Tint(renderers, colors[TeamID]);

    public void RefreshMaterials(SceneObject customGeometry, bool isEnemy) =>
        Tint(RenderersOf(customGeometry), colors[TeamOf(isEnemy)]);

    protected override void OnCreated() =>
        renderers = RenderersOf(Get<MinionInitBehaviour>()?.geometry ?? Object.Find("Geometry"));

    private static List<SkinnedRenderer> RenderersOf(SceneObject? container) =>
        container?.GetAllInChildren<SkinnedRenderer>(includeInactive: true) ?? [];

    private static void Tint(List<SkinnedRenderer> tinted, Color color)
    {
        foreach (var material in tinted.SelectMany(renderer => renderer.Materials))
        {
            material.Set(MaterialProperty.TeamColor, color);
        }
    }
}
