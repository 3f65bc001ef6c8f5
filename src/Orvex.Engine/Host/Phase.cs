namespace Orvex.Engine;

/// <summary>The stages of one logic step, in running order.</summary>
public enum Phase
{
    Input,
    Loading,
    Pointer,
    Initialisation,
    Step,
    Routines,
    Simulation,
    Animation,
    LateStep,
    Layout,
    FrameEnd,
}
