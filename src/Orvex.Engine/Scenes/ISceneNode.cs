namespace Orvex.Engine;

/// <summary>A scene object, or a component that stands for its object.</summary>
public interface ISceneNode : IMortal
{
    SceneObject Object { get; }
}
