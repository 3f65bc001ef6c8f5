namespace Orvex.Client;

/// <summary>Gives the models below it an alpha that an animation can drive.</summary>
public sealed class MeshTransparency : Behaviour
{
    public float Alpha = 1;

    private List<Renderer> _renderers = [];
    private float _applied;

    protected override void OnFirstShown() => _renderers = Object.GetAllInChildren<Renderer>(includeInactive: true);

    protected override void Step()
    {
        if (Alpha == _applied)
        {
            return;
        }

        _applied = Alpha;
        foreach (var renderer in _renderers)
        {
            OrvexHelpers.SetAlpha(renderer, Alpha);
        }
    }
}
