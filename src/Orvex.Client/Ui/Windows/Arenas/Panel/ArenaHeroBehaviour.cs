namespace Orvex.Client;

/// <summary>A hero on the track, who lights up in turn when the arena is reached.</summary>
public sealed class ArenaHeroBehaviour : Behaviour
{
    /// <summary>Seconds from the start of the effect until the hero takes colour.</summary>
    public const float LightsUpAfter = 1.6f;

    public required Label name;
    public SceneObject? openHeroEffect;
    public List<Image> imagesForGrayOut = [];
    public required Image titleBackground;
    public Color titleBackgroundGrayColor;
    public Color titleBackgroundActiveColor;
    public float waitTimeBeforePlay = 1.35f;

    private ushort heroIndex;

    /// <summary>The place among the arena's new heroes. The turn of any other hero never comes.</summary>
    private ushort indexer = ushort.MaxValue;
    private bool _isLightingUp;

    public void SetName(string text) => name.Text = text;

    public void SetColor(Color color) => titleBackgroundActiveColor = color;

    public void SetDataToPlayEffect(ushort hero) => heroIndex = Heroes.Instance.Get(hero, out _) ? hero : heroIndex;

    public void SetIndexer(ushort place) => indexer = place;

    public bool IsNewHero(IReadOnlyList<ushort> heroes) => heroes.Contains(heroIndex);

    public float GetWidth() => this.Rect.Width;

    public void MakeGray(bool gray)
    {
        imagesForGrayOut.ForEach(image => image.Material = gray ? VisualContent.Instance.GrayScaleMaterial : null);
        titleBackground.Color = gray ? titleBackgroundGrayColor : titleBackgroundActiveColor;
    }

    public void ShowEffect() => Run(SelfEnable());

    protected override void OnEnabled() => openHeroEffect?.SetActive(false);

    protected override void OnDisabled()
    {
        if (_isLightingUp)
        {
            LightUp();
        }
    }

    private void LightUp()
    {
        _isLightingUp = false;
        MakeGray(false);
    }

    private IEnumerable<Wait> SelfEnable()
    {
        _isLightingUp = indexer != ushort.MaxValue;
        yield return Wait.Seconds(waitTimeBeforePlay * indexer);
        openHeroEffect?.SetActive(true);
        yield return Wait.Seconds(LightsUpAfter);
        LightUp();
    }
}
