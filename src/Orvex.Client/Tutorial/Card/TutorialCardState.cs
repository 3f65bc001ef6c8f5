namespace Orvex.Client;

/// <summary>The looks of a <see cref="TutorialCard"/>. Its animator has a trigger of each name.</summary>
public enum TutorialCardState
{
    Default,
    Touched,
    Small,
    Drag,
}
