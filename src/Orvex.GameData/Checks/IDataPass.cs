namespace Orvex.GameData;

/// <summary>
/// One pass of the data check over the findings, which it is built with. Every pass in this assembly is run, so a new one
/// needs no list to join.
/// </summary>
internal interface IDataPass
{
    void Run();
}
