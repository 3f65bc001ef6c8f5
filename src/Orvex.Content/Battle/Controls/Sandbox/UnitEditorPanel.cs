/*
 * Builds the hidden window in which the sandbox edits a unit, and returns the behaviour that holds
 * its inputs. The grid has to exist before the behaviour, because creating an input also adds its
 * row to the grid. The behaviour in turn has to exist before the buttons, which call its Cancel
 * and Save.
 */
namespace Orvex.Content;

/// <summary>The sandbox's panel for a unit's ten values. It has no veil, so the sandbox can be left while it is open.</summary>
internal static class UnitEditorPanel
{
    private const int LongestNumber = 8;

    private static readonly Vector2 Cell = new(540, 70);

    public static SandboxUnitEditorBehaviour Build()
    {
        // Ten cells in two columns make five rows, 5 * 70 + 4 * 10 = 390 high. Starting 86 down
        // they end at 476, and the buttons' top lies at 630 - 38 - 96 = 496, so another row would
        // run into them.
        var grid = Layout.Grid(columns: 2, Cell, spacing: 10).Pinned(Anchor.Top, y: -86);
        // The order of the Field calls is the order of the rows on the screen.
        var editor = new SandboxUnitEditorBehaviour
        {
            minionName = Kit.Text("", 46).Named("UnitName"),
            level = Field("Level", Texts.SandboxLevel),
            count = Field("Count", Texts.SandboxCount),
            hp = Field("Health", Texts.SandboxHealth),
            damage = Field("Damage", Texts.SandboxDamage),
            damageDuration = Field("Period", Texts.SandboxPeriod),
            hit = Field("Hit", Texts.SandboxHit),
            aggro = Field("Aggro", Texts.SandboxAggro),
            bulletSpeed = Field("BulletSpeed", Texts.SandboxBulletSpeed),
            speed = Field("Speed", Texts.SandboxSpeed),
            colliderSize = Field("Collider", Texts.SandboxCollider),
        };
        var buttons = Layout.Row(
            32,
            Kit.Button(Texts.SandboxCancel, Tone.Danger, editor.Cancel, textSize: 40).Named("Cancel").Sized(300, 96),
            Kit.Button(Texts.SandboxSave, Tone.Positive, editor.Save, textSize: 40).Named("Save").Sized(300, 96));
        var panel = Kit.Panel(1150, 630).Named("Editor").Pinned(Anchor.Centre, y: 50).With(new KeepClear())
            .Holding(Kit.Ribbon(editor.minionName, 640).Pinned(Anchor.Top, y: 44).With(new KeepClear()), grid, buttons.Pinned(Anchor.Bottom, y: 38));
        var opening = Clip.Once("Open", 0.25f).Scale(panel, (0, 0.8f), (0.25f, 1, Ease.OutBack))
            .At(0, Sounds.WindowOpen.PlayInBattle);
        return panel.With(ClipPlayer.Playing(opening)).Hidden().Object.Add(editor);

        TextInput Field(string name, string caption)
        {
            // The input takes up 14 to 184 from the row's right edge, and the caption stops at
            // 198, so a wider input needs a larger inset there. The length limit counts
            // characters, so a sign or a decimal point uses one up.
            var field = Kit.TextField(170, height: Cell.Y - 6).Named(name).Pinned(Anchor.Right, -14);
            field.MaxLength = LongestNumber;
            grid.Holding(Kit.Node("Row").Holding(
                Kit.Text(caption, 30, Palette.Mist).OnOneLine().Aligned(Anchor.Right).Stretched(new Edges(Right: 198)), field));
            return field;
        }
    }
}
