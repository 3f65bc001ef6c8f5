namespace Orvex.Content;

/// <summary>
/// One pooled template is both Dazov's mist and the wisp on each unit in it; this shows the one that it was taken for.
/// </summary>
public sealed class MistRole : Behaviour
{
    public required SceneObject Wave;
    public required ParticleEmitter Wisp;

    private bool _hasRole;

    protected override void OnEnabled()
    {
        _hasRole = false;
        Wave.SetActive(false);
    }

    protected override void LateStep()
    {
        if (!_hasRole)
        {
            _hasRole = true;
            TakeRole();
        }
        else if (!Wave.ActiveSelf && !Wisp.IsAlive)
        {
            Object.SetActive(false);
        }
    }

    private void TakeRole()
    {
        foreach (var unit in MinionInitBehaviour.minionsList)
        {
            if (unit.Get<WaveProgressScript>()?.wavePrefab == Object)
            {
                // The script only runs from left to right, so an enemy's mist is mirrored here.
                Object.LocalPosition = Vector3.Zero;
                Wave.Scaled(unit.isEnemy ? -1 : 1, 1, 1).SetActive(true);
                return;
            }
        }

        Wisp.Play();
    }
}
