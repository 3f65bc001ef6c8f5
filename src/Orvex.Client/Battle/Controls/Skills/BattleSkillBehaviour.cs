namespace Orvex.Client;

/// <summary>Casts a skill without a drag, for the tutorial step in which it is only tapped.</summary>
public sealed class BattleSkillBehaviour : Behaviour
{
    private const float PreviewHeight = 0.2f;

    public byte Index;

    /// <summary>Stands at the cast point.</summary>
    public required SceneObject DragObject;
    public SceneObject? DragSkillParticle;
    public Vector2 CustomSpawnPosition;

    public void Use()
    {
        DragSkillParticle?.GetAllInChildren<ParticleEmitter>().ForEach(particles => particles.Loops = false);
        DragSkillParticle?.GetAllInChildren<MeshRenderer>().ForEach(mesh => mesh.Enabled = false);
        if (CustomSpawnPosition != Vector2.Zero)
        {
            DragObject.Position = CustomSpawnPosition.AtHeight(PreviewHeight);
            CustomSpawnPosition = Vector2.Zero;
        }

        ClientWorld.Instance.ActionPlaySkill(Index, DragObject.Position.XZ());
        TutorialMessageBehaviour.MakeTapEvent();
    }

    protected override void OnFirstShown() => DragObject.SetActive(true);
}
