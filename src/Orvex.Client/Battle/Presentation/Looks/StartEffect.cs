namespace Orvex.Client;

/// <summary>Gives a waiting unit a look of its own, and shows an effect when the wait ends.</summary>
public sealed class StartEffect : Behaviour
{
    private const float FlyingHeight = 2.5f;

    public required SceneObject StartEffectObject;
    public required Material WaitMaterial;

    private List<SkinnedRenderer>? renderers;
    private Material? RegularMaterial;
    private bool _wait;

    public bool Flying { get; set; }

    public void SetWait(bool value)
    {
        if (Renderers().Count == 0 || value == _wait)
        {
            return;
        }

        _wait = value;
        Renderers().ForEach(renderer => renderer.Material = value ? WaitMaterial : RegularMaterial!);
        if (!value)
        {
            ShowStart();
        }
    }

    public void Reset() => StartEffectObject.SetActive(false);

    public void SetDefaults() => Reset();

    protected override void OnCreated() => Renderers();

    private List<SkinnedRenderer> Renderers()
    {
        renderers ??= Object.GetAllInChildren<SkinnedRenderer>();
        RegularMaterial ??= renderers.FirstOrDefault()?.Material;
        return renderers;
    }

    private void ShowStart()
    {
        Get<UnderUnitCircle>()?.Circle?.SetActive(false);
        if (Flying)
        {
            StartEffectObject.Position += FlyingHeight * Vector3.UnitY;
        }

        StartEffectObject.SetActive(true);
        Log.Error("<color=red>StartEffectObject</color>");
    }
}
