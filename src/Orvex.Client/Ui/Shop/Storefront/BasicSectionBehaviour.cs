namespace Orvex.Client;

/// <summary>A group of offers inside a section of the shop.</summary>
public sealed class BasicSectionBehaviour : Behaviour
{
    public required UiRect offersHolder;
    public float sectionPosition;

    public float GetSectionWidth() => offersHolder.Width;
}
