namespace Orvex.Content;

/// <summary>
/// Hides a part of an effect's view when the caster has a <typeparamref name="T"/> that shows the same. It is left for the
/// sandbox, where any hero casts any skill.
/// </summary>
public sealed class ForOtherCasters<T> : Behaviour where T : Component
{
    public required SceneObject Part;

    protected override void OnEnabled() => Part.SetActive(EntityProxyBehaviour.SourceOf(Object)?.Get<T>() is null);
}
