namespace Orvex.Client;

/// <summary>Where thrown traps land: on a ring round the target that widens with the length of the throw.</summary>
public static class TrapRing
{
    public static Vector3 Offset(int count, int number, bool isEnemy, float throwLength)
    {
        var (width, height) = (BinaryGrid.Instance.MapWidth, BinaryGrid.Instance.MapHeight);
        var spread = height * throwLength / width;
        var scale = Vector2.Max(Vector2.Min(new(spread / 2 + 1, spread + 1), new(width / height, height / 2)), Vector2.One);
        return (SquadPosUtils.GetPoligonSquadUnitPosition((byte)count, (byte)number, isEnemy, collider: 1) * scale).AtHeight();
    }
}
