/*
 * Reads a login's fields in the order in which they arrive, with English in place of a language
 * that the enum does not define.
 */
namespace Orvex.LocalServer;

/// <summary>What the lobby uses of a client's login.</summary>
internal sealed record Identity(string Name, string DeviceId, Language Language)
{
    public static Identity Read(MessageReader message)
    {
        var (name, deviceId) = (message.ReadText(), message.ReadText());
        // The first three values are not used, but must be read to reach the language byte behind
        // them.
        var (_, _, _, language) = (message.ReadText(), message.ReadText(), message.ReadInt32(), (Language)message.ReadByte());
        return new Identity(name, deviceId, Enum.IsDefined(language) ? language : Language.en);
    }
}
