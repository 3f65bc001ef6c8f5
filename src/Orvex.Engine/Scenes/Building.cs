namespace Orvex.Engine;

/// <summary>
/// Lets content declare a tree as one nested expression. Each method returns what it was called on, an object or a
/// component, so the result keeps its type.
/// </summary>
public static class Building
{
    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : ISceneNode
    {
        foreach (var component in components)
        {
            node.Object.Add(component);
        }

        return node;
    }

    /// <summary>Appends children, which keep their local places.</summary>
    public static T Holding<T>(this T node, params IEnumerable<ISceneNode> children) where T : ISceneNode
    {
        foreach (var child in children)
        {
            child.Object.SetParent(node.Object, keepWorldPlace: false);
        }

        return node;
    }

    public static T Named<T>(this T node, string name) where T : ISceneNode
    {
        node.Object.Name = name;
        return node;
    }

    public static T At<T>(this T node, float x, float y, float z) where T : ISceneNode => node.At(new Vector3(x, y, z));

    public static T At<T>(this T node, Vector3 localPosition) where T : ISceneNode
    {
        node.Object.LocalPosition = localPosition;
        return node;
    }

    public static T Turned<T>(this T node, float x = 0, float y = 0, float z = 0) where T : ISceneNode
    {
        node.Object.LocalRotation = Euler.ToRotation(x, y, z);
        return node;
    }

    public static T Scaled<T>(this T node, float factor) where T : ISceneNode => node.Scaled(factor, factor, factor);

    public static T Scaled<T>(this T node, float x, float y, float z) where T : ISceneNode
    {
        node.Object.LocalScale = new Vector3(x, y, z);
        return node;
    }

    public static T Hidden<T>(this T node) where T : ISceneNode
    {
        node.Object.SetActive(false);
        return node;
    }

    /// <summary>Puts the object on a layer, and with it everything beneath that has no layer of its own.</summary>
    public static T OnLayer<T>(this T node, Layers layer) where T : ISceneNode
    {
        node.Object.Layer = layer;
        return node;
    }

    /// <summary>Names a part in the middle of an expression, to hand it to a behaviour afterwards.</summary>
    public static T As<T>(this T node, out T alias) where T : ISceneNode => alias = node;
}
