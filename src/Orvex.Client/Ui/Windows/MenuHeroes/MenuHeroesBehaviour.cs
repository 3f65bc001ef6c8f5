/*
 * Films one menu hero at a time, keeping each model it makes in a dictionary under its hero index.
 * The profile's select event, EnableRender and a delayed first call all end in ShowHero, which
 * takes the stored model or has CreateModel make it, then switches the previous hero off and the
 * new one on. Rotation goes to the active hero alone, while greetings and idles go to the model of
 * the given index.
 */
namespace Orvex.Client;

/// <summary>The studio in which the menus' hero is filmed. It makes each model once, and shows one at a time.</summary>
public sealed class MenuHeroesBehaviour : Behaviour
{
    private const float FirstShowDelay = 2;

    public required Camera RenderCamera;
    public required SceneObject HeroContainer;

    private readonly Dictionary<ushort, MenuHeroModelBehaviour> InstantiatedModels = [];
    private MenuHeroModelBehaviour? activeHero;

    public static MenuHeroesBehaviour Instance { get; private set; } = null!;

    private static ProfileInstance Profile => ClientWorld.Instance.Profile;

    public void EnableRender(bool toggle)
    {
        Object.SetActive(toggle);
        if (toggle)
        {
            ShowSelectedHero();
        }
    }

    public void ShowHero(ushort index)
    {
        // A hero without a prefab yields null, so the previous one stays on show; choosing the
        // active hero again changes nothing.
        if (ModelOf(index) is { } model && model != activeHero)
        {
            activeHero?.Enable(false);
            activeHero = model;
            model.Enable(true);
        }
    }

    public void RotateHeroStart() => activeHero?.SetRotating(true);

    public void RotateHeroEnd() => activeHero?.SetRotating(false);

    public void RotateHero(float offset) => activeHero?.Rotate(offset);

    /// <summary>
    /// Looks only among the models already made, so a hero that was never shown stays silent and is
    /// not created.
    /// </summary>
    public void PlayHelloIdle(ushort index) => InstantiatedModels.GetValueOrDefault(index)?.PlayHelloIdle();

    public void PlayIdle(ushort index, float duration) => InstantiatedModels.GetValueOrDefault(index)?.PlayIdle(duration);

    public Template? GetPrefab(ushort index) => VisualContent.Instance.FindHeroVisualData(index).MenuModelPrefab;

    public MenuHeroModelBehaviour? CreateModel(ushort index) =>
        GetPrefab(index)?.Instantiate(HeroContainer).Get<MenuHeroModelBehaviour>() is { } model
            ? InstantiatedModels[index] = model
            : null;

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstShown()
    {
        Profile.HeroSelectEvent.Add(ShowHero);
        After(FirstShowDelay, ShowSelectedHero);
    }

    private MenuHeroModelBehaviour? ModelOf(ushort index) => InstantiatedModels.GetValueOrDefault(index) ?? CreateModel(index);

    private void ShowSelectedHero() => ShowHero(Profile.SelectedHero);
}
