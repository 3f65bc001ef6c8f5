namespace Orvex.Engine;

/// <summary>What a finger did in this step.</summary>
public enum TouchStage
{
    Landed,
    Moved,
    Resting,
    Lifted,
    Cancelled,
}

/// <summary>One finger on the screen.</summary>
public readonly record struct Touch(int Id, TouchStage Stage, Vector2 Position)
{
    public bool IsOver => Stage is TouchStage.Lifted or TouchStage.Cancelled;
}
