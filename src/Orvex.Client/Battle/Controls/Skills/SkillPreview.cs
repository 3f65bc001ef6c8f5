/*
 * Wraps the instantiated drag effect of one skill and switches its particles and meshes together.
 * The constructor collects the parts, hides them and scales the effect to the skill's radius; then
 * BattleSkillDragBehaviour calls Show while the pointer is on the field, Hide when it leaves, and
 * HideAtOnce after a sandbox cast.
 */
namespace Orvex.Client;

/// <summary>
/// The effect that shows where a dragged skill would land. Once hidden it must deactivate itself when its particles end, unless
/// it holds a skinned mesh; until then it is not shown again.
/// </summary>
internal sealed class SkillPreview
{
    private readonly SceneObject _effect;
    private readonly List<ParticleEmitter> _particles;
    private readonly List<MeshRenderer> _meshes;
    private readonly List<SkinnedRenderer> _skinnedMeshes;

    public SkillPreview(SceneObject effect, BinarySkill skill)
    {
        _effect = effect;
        _particles = effect.GetAllInChildren<ParticleEmitter>();
        _meshes = effect.GetAllInChildren<MeshRenderer>();
        _skinnedMeshes = effect.GetAllInChildren<SkinnedRenderer>();
        HideAtOnce();
        // The first effect with a radius above zero decides: radii of 0, 2.5 and 4 give 2.5.
        // Without one the preview keeps the scale it was made with.
        var radius = skill.effects.Select(RadiusOf).FirstOrDefault(radius => radius > 0);
        if (radius > 0)
        {
            effect.Get<DragRadiusScale>()?.Scale(radius);
        }
    }

    public void Show()
    {
        if (!_effect.ActiveSelf)
        {
            SwitchParts(on: true);
            _effect.SetActive(true);
            _effect.Get<ParticleEmitter>()?.Play();
        }
    }

    public void Hide() => SwitchParts(on: false);

    public void HideAtOnce()
    {
        Hide();
        _effect.SetActive(false);
    }

    private static float RadiusOf(ushort effectId) =>
        Effects.Instance.Get(effectId, out var effect)
        && effect.components.Any(IsRadiusClass)
            ? Components.Instance.Get<Database.EffectRadius>().GetValueOrDefault(effectId).radius
            : 0;

    private static bool IsRadiusClass(ushort index) =>
        Components.Instance.GetLink(index, out var name) && name == nameof(Database.EffectRadius);

    private void SwitchParts(bool on)
    {
        foreach (var particles in _particles)
        {
            // An emitter that stops looping lets its running particles end, whereas the meshes
            // below vanish at once.
            particles.Loops = on;
        }

        foreach (var mesh in _meshes)
        {
            mesh.Enabled = on;
            mesh.Object.SetActive(on);
        }

        foreach (var mesh in _skinnedMeshes)
        {
            mesh.Enabled = on;
            // A skinned mesh takes the whole effect with it, so Hide then ends the particles at
            // once too.
            _effect.SetActive(on);
        }
    }
}
