/*
 * Follows the state of the effect entity from step to step: the first step that finds it Active
 * shows the mesh and plays the emitters, and the first later step that finds another state hides
 * them. The two flags make this a single run, so a second Active stretch is ignored until the
 * object is enabled again.
 */
namespace Orvex.Client;

/// <summary>Shows the axe effect's blade for the one stretch in which the effect is active.</summary>
public sealed class ZorAraAxeOnSkillBeh : Behaviour
{
    public required MeshRenderer zorAraAxeMesh;
    public required ParticleEmitter[] particlesSystems;

    private bool _skillStarted;
    private bool _skillFinished;

    protected override void OnEnabled()
    {
        (_skillStarted, _skillFinished) = (false, false);
        // With a proxy the blade waits hidden for its state. Without one the mesh and emitters
        // stay as they are.
        if (Get<EntityProxyBehaviour>() is not null)
        {
            Hide();
        }
    }

    protected override void Step()
    {
        if (_skillFinished || !EntityProxyBehaviour.TryRead(Object, out EffectData effect))
        {
            return;
        }

        var isActive = effect.state == EffectState.Active;
        if (isActive && !_skillStarted)
        {
            _skillStarted = true;
            Show();
        }
        else if (!isActive && _skillStarted)
        {
            _skillFinished = true;
            Hide();
        }
    }

    private void Show()
    {
        zorAraAxeMesh.Enabled = true;
        foreach (var particles in particlesSystems)
        {
            particles.Play();
        }
    }

    private void Hide()
    {
        zorAraAxeMesh.Enabled = false;
        foreach (var particles in particlesSystems)
        {
            particles.Stop();
            particles.Clear();
        }
    }
}
