using System.Diagnostics.CodeAnalysis;

namespace Orvex.Client;

/// <summary>The way from a view back to the entity that it shows.</summary>
public sealed class EntityProxyBehaviour : Behaviour
{
    public Entity Entity;

    /// <summary>A component of the entity that an object shows; false when it shows none, or one without it.</summary>
    public static bool TryRead<T>(SceneObject view, [MaybeNullWhen(false)] out T component) =>
        ClientWorld.Instance.TryGet(view.Get<EntityProxyBehaviour>()?.Entity ?? Entity.None, out component);

    /// <summary>The view of the minion that caused the effect which an object shows.</summary>
    public static SceneObject? SourceOf(SceneObject view) =>
        TryRead(view, out EffectData effect) ? ClientWorld.Instance.MinionView(effect.source) : null;
}
