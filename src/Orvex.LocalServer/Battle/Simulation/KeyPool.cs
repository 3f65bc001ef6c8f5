namespace Orvex.LocalServer;

/// <summary>Hands out the one-byte keys by which the client tells units, or effects, apart.</summary>
/// <param name="rest">Milliseconds that a returned key stays unused, for the client to let go of its last owner.</param>
internal sealed class KeyPool(int rest)
{
    // Key 0 means "none" and is never handed out.
    private readonly long[] _freeFrom = [long.MaxValue, .. new long[byte.MaxValue]];

    public int Available(long now) => _freeFrom.Count(time => time <= now);

    /// <summary>Gives the lowest free key, or 0.</summary>
    public byte Take(long now)
    {
        var key = Math.Max(0, Array.FindIndex(_freeFrom, time => time <= now));
        _freeFrom[key] = long.MaxValue;
        return (byte)key;
    }

    public void Return(byte key, long now) => _freeFrom[key] = now + rest;
}
