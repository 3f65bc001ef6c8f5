namespace Orvex.Client;

/// <summary>Shows the heroes' silhouettes in turn, at a pace that swells and ebbs.</summary>
public sealed class SilhuetteBehaviour : Behaviour
{
    public required HeroIconBehaviour IconImage;
    public required Material silhouette;
    public float ChangeTimerMultiplier;
    public float SinFunctionAngleChangeSpeed;

    private float currentAngleToSinFunction;
    private float ChangeTime;
    private float currentTimer;
    private int CurrentSilhuetteIndex;
    private bool _isCycling;

    public Signal Changed { get; } = new();

    public void EnableSilhuatte()
    {
        _isCycling = true;
        IconImage.IconImage.Material = silhouette;
        IconImage.IconImage.Enabled = true;
        ShowNext();
    }

    public void DisableSilhuatte()
    {
        _isCycling = false;
        IconImage.IconImage.Material = null;
    }

    protected override void OnDisabled() => _isCycling = false;

    protected override void Step()
    {
        if (_isCycling && (currentTimer += Time.Delta) > ChangeTime)
        {
            ShowNext();
        }
    }

    private void ShowNext()
    {
        var heroes = VisualContent.Instance.Heroes;
        IconImage.IconImage.Sprite = heroes[CurrentSilhuetteIndex].StartBattleIcon;
        CurrentSilhuetteIndex = (CurrentSilhuetteIndex + 1) % heroes.Count;
        ChangeTime = (MathF.Sin(currentAngleToSinFunction) + 2) * ChangeTimerMultiplier;
        currentAngleToSinFunction += SinFunctionAngleChangeSpeed;
        currentTimer = 0;
        Changed.Raise();
    }
}
