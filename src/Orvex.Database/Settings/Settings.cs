namespace Orvex.Database;

/// <summary>Typed access to the settings records of a registry.</summary>
public sealed class Settings(BaseComponents components)
{
    public static Settings Instance => GameDatabase.Shared.Settings;

    public T Get<T>() where T : unmanaged, IDatabase => components.First<T>();

    public static T Read<T>(ReadOnlySpan<byte> bytes) where T : unmanaged, IDatabase => RecordImage.Read<T>(bytes);
}
