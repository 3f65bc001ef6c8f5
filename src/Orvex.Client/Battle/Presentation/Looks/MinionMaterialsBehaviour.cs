/*
 * Prepares four sets of materials once, at creation, and afterwards swaps whole sets by handing
 * one list to each renderer. The sets are modelled on the first skinned renderer found, slot by
 * slot, and the others receive the same list. DamageEffect and MinionPanel call the setters for
 * hits and for the attack mark. A unit without renderers keeps empty sets, and the setters then do
 * nothing.
 */
namespace Orvex.Client;

/// <summary>Swaps a unit's materials between its own, the see-through ones of a preview, and those of a hit.</summary>
public sealed class MinionMaterialsBehaviour : Behaviour
{
    private List<SkinnedRenderer> _renderers = [];
    private IReadOnlyList<Material> _defaultMats = [];
    private Material[] _transparentMats = [];
    private Material[] _dmgMatsRed = [];
    private Material[] _dmgMatsBlue = [];

    /// <summary>The names of the units' materials. Each is the index of its hit materials.</summary>
    public enum DefaoultMatNames
    {
        /// <summary>
        /// The order matters: a name's position here is used as the index into the minions' hit
        /// materials.
        /// </summary>
        atlas_Blue,
        atlas_Blue_2,
        atlas_Blue_2side,
        atlas_Blue_2side_2,
    }

    public void SetMaterial(IReadOnlyList<Material> materials)
    {
        foreach (var renderer in _renderers)
        {
            renderer.Materials = materials;
        }
    }

    public void SetDefaultMaterials() => SetMaterial(_defaultMats);

    public void SetTransparentMaterials() => SetMaterial(_transparentMats);

    public void SetDamageMaterials(bool isEnemy) => SetMaterial(isEnemy ? _dmgMatsRed : _dmgMatsBlue);

    protected override void OnCreated()
    {
        _renderers = Object.GetAllInChildren<SkinnedRenderer>();
        if (_renderers.Count == 0)
        {
            GameDebug.Log($"-=- No renderers in mob {Object.Name} WTF???");
            return;
        }

        var visuals = VisualContent.Instance;
        var isHero = Require<MinionInitBehaviour>().isHero;
        _defaultMats = _renderers[0].Materials;
        _transparentMats = [.. _defaultMats.Select(_ => visuals.SpawnUnitMaterial)];
        _dmgMatsRed = ChooseFrom(isHero ? visuals.DamageMaterialsEnemyHero : visuals.DamageMaterialsEnemy);
        _dmgMatsBlue = ChooseFrom(isHero ? visuals.DamageMaterialsAllyHero : visuals.DamageMaterialsAlly);

        // A hero's slot number is the index. A minion goes by material name, so atlas_Blue_2side
        // in slot 0 takes hit material 2, and an unlisted name falls back to its slot.
        Material[] ChooseFrom(Material[] hitMaterials) =>
            [.. _defaultMats.Select((material, slot) => hitMaterials[isHero ? slot : HitIndexOf(material) ?? slot])];
    }

    private static int? HitIndexOf(Material material)
    {
        // Cuts off whatever follows the first space, so a suffix there does not spoil the match.
        var name = material.Name.Split(' ')[0];
        if (Array.IndexOf(Enum.GetNames<DefaoultMatNames>(), name) is >= 0 and var index)
        {
            return index;
        }

        GameDebug.Log($"-=- No such a material in registry {name}");
        return null;
    }
}
