/*
 * Turns the player's battle actions into messages for the game server. Every method builds a
 * NetworkMessageRaw and ends in SendToServer, which creates an entity holding the message and a
 * ServerMessageTag; nothing here waits for an answer. The state machine calls SceneReady once the
 * battlefield has loaded, and PlayerReady later, once the views are pooled.
 */
namespace Orvex.Client;

// What the player does in a battle, each queued as one message to the game server.
public sealed partial class ClientWorld
{
    public void SceneReady() => SendToServer(PlayerGameMessage.PlayerPrepare);

    public void PlayerReady() => SendToServer(PlayerGameMessage.PlayerReady);

    public void ActionPlayRage() => SendToServer(PlayerGameMessage.ActionRage);

    public void TutorialTapEvent() => SendToServer(PlayerGameMessage.TutorialTap);

    public void ExitSandbox() => SendToServer(PlayerGameMessage.ExitSandbox);

    /// <summary>Plays a hand slot or a skill at a field point, given as its x and z.</summary>
    public void ActionPlay(PlayerGameMessage type, byte index, Vector2 position)
    {
        Log.Info($"ActionPlay: index: {index}");
        SendAction(type, index, position);
    }

    public void ActionPlaySkill(byte skill_index, Vector2 position)
    {
        // Reported when the player asks, before the server has accepted or refused the skill.
        AnalyticsManager.Instance.SkillUsed(skill_index);
        SendAction(PlayerGameMessage.ActionSkill, skill_index, position);
    }

    public void RequestForMinionInSandbox(
        ushort minionDb, float hp, ushort dmg, ushort duration, float aggro, ushort hit, ushort bulletspeed, float speed,
        float collider, ushort countInSquad, byte lvl)
    {
        // The order of the writes and the type of each argument make up the message's layout, so
        // neither can change without the reader changing too.
        var message = NetworkMessageRaw.Begin(PlayerGameMessage.SandboxMinionRequest);
        message.Write(minionDb);
        message.Write(hp);
        message.Write(dmg);
        message.Write(duration);
        message.Write(aggro);
        message.Write(hit);
        message.Write(bulletspeed);
        message.Write(speed);
        message.Write(collider);
        message.Write(countInSquad);
        message.Write(lvl);
        SendToServer(message);
    }

    private void SendAction(PlayerGameMessage type, byte index, Vector2 position)
    {
        var message = NetworkMessageRaw.Begin(type);
        message.Write(index);
        message.Write(position.X);
        // The vector's Y carries the field's z. Slot 2 at x 3.5, z -4 is written as 2, 3.5, -4.
        message.Write(position.Y);
        SendToServer(message);
    }

    private void SendToServer(PlayerGameMessage id) => SendToServer(NetworkMessageRaw.Begin(id));

    private void SendToServer(in NetworkMessageRaw message) => Create(message, new ServerMessageTag());
}
