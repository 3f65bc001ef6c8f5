namespace Orvex.Client;

/// <summary>The phases of a battle.</summary>
public enum BattleInstanceStatus
{
    Waiting,
    Prepare,
    Playing,
    AdditionalTIme,
    FastKillingHeroes,
    Pause,
    Result,
    Dispose,
    Finished,
    Close,
    Exit,
}
