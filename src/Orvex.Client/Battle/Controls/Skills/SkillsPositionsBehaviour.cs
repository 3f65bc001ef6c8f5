namespace Orvex.Client;

/// <summary>The panel of the two skill buttons, which knows which of them are ready.</summary>
public sealed class SkillsPositionsBehaviour : Behaviour
{
    public State state;

    /// <summary>Which of the skills are ready.</summary>
    [Flags]
    public enum State
    {
        NotReady = 0,
        FirstSkillReady = 1,
        SecondSkillReady = 2,
        BoothReady = FirstSkillReady | SecondSkillReady,
    }

    public bool inited { get; private set; }

    public void Init() => inited = true;
}
