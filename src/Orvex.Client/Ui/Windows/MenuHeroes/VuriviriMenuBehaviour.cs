/*
 * Turns the sparkles on for animation values above zero, and off when the component is disabled.
 */
namespace Orvex.Client;

/// <summary>Lets Vuriviri's animations switch her sparkles.</summary>
public sealed class VuriviriMenuBehaviour : Behaviour
{
    public required SceneObject Sparkles;

    public void SetSparkles(float value) => Sparkles.SetActive(value > 0);

    protected override void OnDisabled() => Sparkles.SetActive(false);
}
