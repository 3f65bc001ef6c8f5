namespace Orvex.Client;

/// <summary>Gives a waiting unit a look of its own, and shows an effect when the wait ends.</summary>
public sealed class StartEffect : Behaviour
{
    private const float FlyingHeight = 2.5f;

    public required SceneObject StartEffectObject;
    public required Material WaitMaterial;

    private List<SkinnedRenderer>? renderers;
    private Material? RegularMaterial;
    private Vector3? _effectPlace;
    private bool _wait;

    public bool Flying { get; set; }

    public void SetWait(bool value)
    {
        if (Renderers().Count == 0 || value == _wait)
        {
            return;
        }

        _wait = value;
        Paint();
        if (!value)
        {
            ShowStart();
        }
    }

    public void Reset() => StartEffectObject.SetActive(false);

    public void SetDefaults() => Reset();

    protected override void OnCreated() => Renderers();

    // A pooled view that went back waiting, its unit refused, must not keep the waiting look in its next battle.
    protected override void OnDisabled()
    {
        if (_wait && renderers is { Count: > 0 })
        {
            _wait = false;
            Paint();
        }

        Reset();
    }

    private List<SkinnedRenderer> Renderers()
    {
        renderers ??= Object.GetAllInChildren<SkinnedRenderer>();
        RegularMaterial ??= renderers.FirstOrDefault()?.Material;
        return renderers;
    }

    private void Paint() => Renderers().ForEach(renderer => renderer.Material = _wait ? WaitMaterial : RegularMaterial!);

    private void ShowStart()
    {
        Get<UnderUnitCircle>()?.Circle?.SetActive(false);

        // Raised from where it was built, not from where the last start left it.
        _effectPlace ??= StartEffectObject.LocalPosition;
        StartEffectObject.LocalPosition = _effectPlace.Value + (Flying ? FlyingHeight : 0) * Vector3.UnitY;
        StartEffectObject.SetActive(true);

        // Every played card's units start so: an info line, not an error.
        Log.Info("<color=red>StartEffectObject</color>");
    }
}
