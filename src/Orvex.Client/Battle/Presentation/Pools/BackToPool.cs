namespace Orvex.Client;

/// <summary>Lets a pooled object free itself from one of its own events.</summary>
public sealed class BackToPool : Behaviour
{
    public SceneObject? parent;

    public void Back() => Object.SetActive(false);
}
