namespace Orvex.Client;

/// <summary>A unit whose root stays where it was placed, and of which only one part turns.</summary>
public sealed class ComplexUnit : Behaviour
{
    public required SceneObject RotatedObject;
}
