namespace Orvex.Client;

/// <summary>The tokens that the attribution service issues for a game's milestones. These values are placeholders.</summary>
public sealed class EventTokens
{
    public string LOGIN_TOKEN { get; set; } = "login0";
    public string COMPLETE_REGISTRATION_TOKEN { get; set; } = "regist";
    public string FIRST_LOAD_COMPLETE_TOKEN { get; set; } = "loaded";
    public string TUTORIAL_START_TOKEN { get; set; } = "tutbeg";
    public string TUTORIAL_FINISH_TOKEN { get; set; } = "tutend";
    public string REACH_ARENA_1_TOKEN { get; set; } = "arena1";
    public string REACH_ARENA_2_TOKEN { get; set; } = "arena2";
    public string REACH_ARENA_3_TOKEN { get; set; } = "arena3";
}
