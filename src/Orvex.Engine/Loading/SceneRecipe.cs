namespace Orvex.Engine;

/// <summary>Builds the roots of a scene.</summary>
public sealed record SceneRecipe(Func<IEnumerable<ISceneNode>> Build);
