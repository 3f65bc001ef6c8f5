/*
 * Runs one coroutine on the first showing. It starts a tween sequence that fades the ground plane
 * in and out, and does not wait for it; meanwhile it waits, shows the alert, waits again, ends the
 * particles' looping and has the object destroyed. With the default fields the plane is full at 1
 * s and clear at 3 s, the alert comes at 2 s, the loops end at 5 s and the object goes at 8 s.
 */
namespace Orvex.Client;

/// <summary>Lights the ground under the enemy hero, says what to do about it, and goes away.</summary>
public sealed class EnemyHighlightBehaviour : Behaviour
{
    private const float AlertSeconds = 2;
    private const float SecondsUntilParticlesAreGone = 3;

    public required MeshRenderer planeRenderer;
    public required ParticleEmitter[] heroParticleSystems;
    public float timeToFullColoredPlane = 1;
    public float timeToFullTransperentPlane = 2;
    public float showMessageAfter = 2;
    public float disableParticleAfter = 3;

    protected override void OnFirstShown() => Run(Highlight());

    private IEnumerable<Wait> Highlight()
    {
        new TweenSequence(this).Then(FadePlane(1, timeToFullColoredPlane)).Then(FadePlane(0, timeToFullTransperentPlane));
        yield return Wait.Seconds(showMessageAfter);
        PopupAlertBehaviour.ShowBattlePopupAlert(Locales.Get(Texts.DefeatEnemyHero), AlertSeconds);
        // Counted from the alert, not from the start.
        yield return Wait.Seconds(disableParticleAfter);
        foreach (var particles in heroParticleSystems)
        {
            // Ends the repeating only, so particles already out have until the delayed destruction
            // to fade.
            particles.Loops = false;
        }

        Object.Destroy(SecondsUntilParticlesAreGone);
    }

    private ValueTween<float> FadePlane(float alpha, float seconds) =>
        Tweens.To(
            this, () => planeRenderer.Material.BaseColor.A, now => OrvexHelpers.SetAlpha(planeRenderer, now), alpha, seconds);
}
