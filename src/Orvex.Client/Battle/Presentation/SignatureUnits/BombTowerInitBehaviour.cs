namespace Orvex.Client;

/// <summary>Lets the parts of the bomb tower that lie outside its model share the model's colour and visibility.</summary>
public sealed class BombTowerInitBehaviour : InitBehaviour
{
    public SceneObject? additionalGeometry;
    public SceneObject? additionalMain;

    public override void InitMaterial(bool isEnemy)
    {
        if (additionalGeometry is not null)
        {
            Get<TeamColorBehaviour>()?.RefreshMaterials(additionalGeometry, isEnemy);
        }
    }

    public override void DoMinionInvisible() => Show(false);

    public override void DoMinionVisible() => Show(true);

    private void Show(bool isShown)
    {
        additionalGeometry?.SetActive(isShown);
        additionalMain?.SetActive(isShown);
    }
}
