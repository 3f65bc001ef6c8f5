namespace Orvex.Client;

/// <summary>Turns the menus' hero as the pointer is dragged over its object.</summary>
public sealed class RotateHeroBehaviour : Behaviour, IDragListener
{
    /// <summary>Degrees to a pixel.</summary>
    public float rotateIntensity = 1;

    public void OnDragBegan(PointerState pointer) => MenuHeroesBehaviour.Instance.RotateHeroStart();

    public void OnDragged(PointerState pointer) => MenuHeroesBehaviour.Instance.RotateHero(rotateIntensity * pointer.Delta.X);

    public void OnDragEnded(PointerState pointer) => MenuHeroesBehaviour.Instance.RotateHeroEnd();
}
