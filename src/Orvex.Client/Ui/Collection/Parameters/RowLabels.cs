namespace Orvex.Client;

/// <summary>Marks the value label of a row, for the count-ups.</summary>
public sealed class ValueParamTextDefiner : Component;

/// <summary>Marks the label of a row that shows what the next level adds, for the count-ups.</summary>
public sealed class AdditionalValueParamTextDefiner : Component;

/// <summary>The two labels of a row that a count-up writes.</summary>
public readonly record struct RowLabels(Label Value, Label Plus)
{
    /// <summary>The number in the plus label, or 0 when it shows none.</summary>
    public int Addition => int.TryParse(Plus.Text, out var amount) ? amount : 0;

    public static RowLabels Of(SceneObject row) =>
        new(Marked<ValueParamTextDefiner>(row), Marked<AdditionalValueParamTextDefiner>(row));

    public static Label Marked<TMarker>(SceneObject row) where TMarker : Component =>
        row.GetInChildren<TMarker>(includeInactive: true)!.Require<Label>();
}
