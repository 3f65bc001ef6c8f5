/*
 * Decodes missions, both kinds of tutorial, campaigns and battlefields from the main file, one
 * call per record from BinaryDatabase. Links to other records stay as bare ids and are not checked
 * here, so a reader does not depend on another table being filled. Nested lists start with a count
 * byte, which limits them to 255 items, and a count of zero gives an empty array rather than null.
 */
namespace Orvex.Database;

/// <summary>The file form of missions, tutorials, campaigns and battlefields. Each initialiser is in file order.</summary>
internal static class ScenarioRecordFormats
{
    /// <summary>
    /// Settings are stored as a memory image behind a 16-bit length. A length of 0 means no
    /// settings: just those two bytes are consumed and the field stays at its default.
    /// </summary>
    public static BinaryMission ReadMission(this DatabaseStream stream) => new()
    {
        index = stream.ReadUInt16(),
        title = stream.ReadString(),
        description = stream.ReadString(),
        battlefield = stream.ReadUInt16(),
        win = stream.ReadUInt32(),
        player = stream.ReadUInt16(),
        enemy = stream.ReadUInt16(),
        settings = stream.ReadImage() is { Length: > 0 } image ? Settings.Read<BaseBattleSettings>(image) : default,
        reward = stream.ReadUInt16(),
        effects = stream.ReadList(() => new BinaryMissionEffect
        {
            effect = stream.ReadUInt16(),
            side = (MinionTargetType)stream.ReadByte(),
            position = stream.ReadPoint(),
            rotation = stream.ReadSingle(),
        }),
    };

    /// <summary>
    /// ReadFixedText consumes the whole message even when it cuts the result, so analytic_event is
    /// still read from the right place. With 61 bytes of room, 40 two-byte letters are cut to 30.
    /// </summary>
    public static BinaryTutorial ReadTutorial(this DatabaseStream stream) => new()
    {
        index = stream.ReadUInt16(),
        mission = stream.ReadUInt16(),
        events = stream.ReadList(() => new BinaryTutorialEvent
        {
            type = (TutorialEvent)stream.ReadByte(),
            timer = stream.ReadUInt16(),
            trigger = (TutorialEventTrigger)stream.ReadByte(),
            param_0 = stream.ReadUInt16(),
            param_x = stream.ReadSingle(),
            param_y = stream.ReadSingle(),
            message = stream.ReadFixedText(),
            analytic_event = (AnalyticTutorialStep)stream.ReadByte(),
        }),
    };

    /// <summary>
    /// Unlike battle tutorial events, these have no parameters, and two flags stand between the
    /// message and analytic_event.
    /// </summary>
    public static BinaryMenuTutorial ReadMenuTutorial(this DatabaseStream stream) => new()
    {
        index = stream.ReadUInt16(),
        events = stream.ReadList(() => new BinaryMenuTutorialEvent
        {
            type = (MenuTutorialEvent)stream.ReadByte(),
            timer = stream.ReadUInt16(),
            trigger = (MenuTutorialEventTrigger)stream.ReadByte(),
            message = stream.ReadFixedText(),
            save_state = stream.ReadBoolean(),
            skip_on_start = stream.ReadBoolean(),
            analytic_event = (AnalyticTutorialStep)stream.ReadByte(),
        }),
    };

    /// <summary>
    /// The order of lives differs from the struct's declaration, where free comes first; sorting
    /// these lines to match would misread the file.
    /// </summary>
    public static BinaryCampaign ReadCampaign(this DatabaseStream stream) => new()
    {
        index = stream.ReadUInt16(),
        title = stream.ReadString(),
        description = stream.ReadString(),
        open_conditions = { max_rating = stream.ReadUInt32() },
        missions = stream.ReadIds(),
        lives =
        {
            hp_count = stream.ReadUInt16(),
            soft_restore_price = stream.ReadUInt16(),
            hard_restore_price = stream.ReadUInt16(),
            free = stream.ReadByte(),
            tries_restore_hours = stream.ReadUInt32(),
        },
        reward = stream.ReadUInt16(),
        heroes = stream.ReadIds(),
    };

    /// <summary>
    /// The rating rules take eight bytes: five for victory, including its soft amount and count,
    /// two for lose and one for the checkpoint flag. The three id lists at the end each have their
    /// own count.
    /// </summary>
    public static BinaryBattlefields ReadBattlefield(this DatabaseStream stream) => new()
    {
        index = stream.ReadUInt16(),
        rating = stream.ReadUInt16(),
        title = stream.ReadString(),
        description = stream.ReadString(),
        background_color = stream.ReadString(),
        type = (MatchmakingType)stream.ReadByte(),
        rating_rules =
        {
            victory =
            {
                value = stream.ReadByte(),
                accuracy = stream.ReadByte(),
                soft = { amount = stream.ReadUInt16(), count = stream.ReadByte() },
            },
            lose = { value = stream.ReadByte(), accuracy = stream.ReadByte() },
            is_checkpoint = stream.ReadBoolean(),
        },
        prefabs = { client = stream.ReadString(), server = stream.ReadString() },
        rewards = stream.ReadList(() => new BinaryBattlefieldReward
        {
            rating = stream.ReadUInt16(),
            reward = stream.ReadUInt16(),
        }),
        heroes = stream.ReadIds(),
        cards = stream.ReadIds(),
        bots = stream.ReadIds(),
    };
}
