/*
 * Splits a received packet into id and payload, and builds the client's requests to the observer.
 * A request begins with its id, takes its fields in a fixed order and ends in SendToObserver,
 * which creates an entity from the message and a tag instead of sending it on the spot. The battle
 * requests also set StaticColliders.campaign, and some of them then notify the state machine of
 * ClientWorld.Instance.
 */
namespace Orvex.Client;

/// <summary>A received message on its way to the state machine. The static operations queue requests to the observer.</summary>
public struct NetworkMessageHelper
{
    /// <summary>
    /// These follow the DeckUpdate category in a user command. The deck choice and the sort take a
    /// one-byte argument, the card swap two ushorts.
    /// </summary>
    private const byte ChooseDeckCommand = 0;
    private const byte SwapCardCommand = 1;
    private const byte SortCommand = 4;

    /// <summary>
    /// The packet's first byte, kept as a plain number because it may belong to either server's
    /// enum.
    /// </summary>
    public byte protocol;

    /// <summary>The payload, with the cursor where its reader starts.</summary>
    public NetworkMessageRaw data;

    /// <summary>Splits a packet into its id and its payload.</summary>
    public static NetworkMessageHelper From(ReadOnlySpan<byte> packet) => packet.IsEmpty
        ? throw new MalformedMessageException("an empty packet")
        : new NetworkMessageHelper { protocol = packet[0], data = NetworkMessageRaw.From(packet[1..]) };

    /// <summary>Queues a finished message, which leaves in the next frame.</summary>
    public static void SendToObserver(in NetworkMessageRaw message) =>
        ClientWorld.Instance.Create(message, new ObserverMessageTag());

    /// <summary>Starts a user command, ready for its payload.</summary>
    public static NetworkMessageRaw UserCommand(UserCommandType category, byte command)
    {
        // Three bytes come before the payload: the id 62, the category and the command.
        // ChangeDeck(2) thus sends four bytes: 62, the DeckUpdate category, 0 and 2.
        var message = NetworkMessageRaw.Begin(ObserverPlayerMessage.UserCommand);
        message.Write((byte)category);
        message.Write(command);
        return message;
    }

    public static void Battle1x1()
    {
        StaticColliders.campaign = false;
        SendToObserver(ObserverPlayerMessage.Matchmaking1x1);
        // The search starts locally as soon as the request is queued, without waiting for an
        // answer from the observer.
        ClientWorld.Instance.stateMachineSystem.StartSearchOpponent();
    }

    public static void BattleBotxBot()
    {
        StaticColliders.campaign = false;
        SendToObserver(ObserverPlayerMessage.BattleBotxBot);
    }

    public static void CancelBattle1x1()
    {
        StaticColliders.campaign = false;
        SendToObserver(ObserverPlayerMessage.MatchmakingCancel);
        // Listeners of MissionStartEvent run on a cancelled search too, just as they do for the
        // tutorial and the sandbox.
        RaiseMissionStart();
    }

    public static void Tutorial(ushort tutorial)
    {
        // Set before the event is raised, so that a listener which reads the flag already sees the
        // new value.
        StaticColliders.campaign = true;
        var message = NetworkMessageRaw.Begin(ObserverPlayerMessage.Tutorial);
        message.Write(tutorial);
        SendToObserver(message);
        RaiseMissionStart();
    }

    public static void Sandbox()
    {
        StaticColliders.campaign = true;
        SendToObserver(ObserverPlayerMessage.Sandbox);
        RaiseMissionStart();
    }

    public static void BattleExit() => SendToObserver(ObserverPlayerMessage.BattleExit);

    public static void RequestForUpdatedProfile() => SendToObserver(ObserverPlayerMessage.UpdatedProfile);

    public static void ChangeDeck(byte newDeck) => SendDeckCommand(ChooseDeckCommand, newDeck);

    public static void NextSort(byte sortID) => SendDeckCommand(SortCommand, sortID);

    public static void ChangeCardInDeck(ushort sid1, ushort sid2)
    {
        // Seven bytes in all: the three of the command, then sid1 and sid2 in that order.
        var message = UserCommand(UserCommandType.DeckUpdate, SwapCardCommand);
        message.Write(sid1);
        message.Write(sid2);
        SendToObserver(message);
    }

    public static void UpdateTutorialState(ushort hard, ushort soft, int menu, ushort scenarioIndex, ushort step, uint player)
    {
        Log.Info($"<color=red>UpdateTutorialState</color>:  hard {hard} || soft {soft} || menu {menu} || "
            + $"scenarioIndex {scenarioIndex} || step {step} || player {player} ");
        // The parameter types pick the Write overloads and so fix the layout: 2, 2, 4, 2, 2 and 4
        // bytes after the id, 17 in total. Changing a type or the order changes what the observer
        // receives, without a compile error.
        var message = NetworkMessageRaw.Begin(ObserverPlayerMessage.TutorialUpdate);
        message.Write(hard);
        message.Write(soft);
        message.Write(menu);
        message.Write(scenarioIndex);
        message.Write(step);
        message.Write(player);
        SendToObserver(message);
    }

    /// <summary>
    /// For requests without a payload: the message is the id byte alone.
    /// </summary>
    private static void SendToObserver(ObserverPlayerMessage id) => SendToObserver(NetworkMessageRaw.Begin(id));

    private static void SendDeckCommand(byte command, byte argument)
    {
        var message = UserCommand(UserCommandType.DeckUpdate, command);
        message.Write(argument);
        SendToObserver(message);
    }

    private static void RaiseMissionStart() => ClientWorld.Instance.stateMachineSystem.MissionStartEvent.Raise();
}
