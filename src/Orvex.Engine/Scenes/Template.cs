namespace Orvex.Engine;

/// <summary>A recipe for a tree of objects, built anew for each instance.</summary>
public class Template(Func<ISceneNode> build)
{
    /// <summary>An instance that never joins the stage, for reading the template's own name and values.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>A new detached tree, to be nested in another or adjusted before it joins the stage.</summary>
    public SceneObject Build() => build().Object.Root;

    /// <summary>A new tree under <paramref name="parent"/> (or at the stage's top), at the local place that the recipe gives it.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Stage.Place(Build(), parent);

    /// <summary>A new tree that is at its place in the world before its hooks run.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var instance = Build();
        instance.LocalPosition = parent?.PointToLocal(position) ?? position;
        instance.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return Stage.Place(instance, parent);
    }
}

/// <summary>A template that is known by a component of its root.</summary>
public sealed class Template<T>(Func<T> build) : Template(build) where T : Component
{
    public new T Prototype => base.Prototype.Require<T>();

    public new T Build() => base.Build().Require<T>();

    public new T Instantiate(SceneObject? parent = null) => base.Instantiate(parent).Require<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();
}
