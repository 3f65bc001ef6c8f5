/*
 * Lets the player edit a label's text, with one input at a time holding the keyboard through the
 * static _editor. A press or BeginEditing claims it; from then on Step decides whether the editing
 * goes on, lets Edit apply typed letters or a key, and redraws the caret. Edits pass through
 * Replace into the Text setter, which refreshes the label and raises Changed. EndEditing gives the
 * claim up, whether called from Step, OnDisabled or another input's BeginEditing.
 */
using System.Text;

namespace Orvex.Engine;

/// <summary>One line of text that the player edits after pressing it, until the confirm key or a press elsewhere.</summary>
public class TextInput : Widget
{
    private const float BlinkPeriod = 1;
    private const float CaretWidth = 3;

    private static TextInput? _editor;

    public required Label Label;

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder;

    private Image? _caret;
    /// <summary>
    /// Counts runes, not chars, from 0 before the first letter to Length after the last, so a
    /// surrogate pair is never split.
    /// </summary>
    private int _caretPlace;
    private float _blinkStart;

    /// <summary>The most letters that can be typed.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Which letters can be typed; by default all that can be printed.</summary>
    public Func<Rune, bool>? Accepts { get; set; }

    /// <summary>Raised for every change, by the player or by code.</summary>
    public Signal<string> Changed { get; } = new();

    /// <summary>Raised when the confirm key ends the editing, before <see cref="EditingEnded"/>.</summary>
    public Signal<string> Submitted { get; } = new();

    public Signal EditingBegan { get; } = new();

    public Signal<string> EditingEnded { get; } = new();

    public bool IsEditing => _editor == this;

    public string Text
    {
        get;
        set
        {
            // The label is refreshed before Changed is raised, so listeners find both up to date.
            // MaxLength and Accepts are not applied here; they limit typing only.
            var before = field;
            field = value ?? "";
            ShowText();
            if (field != before)
            {
                Changed.Raise(field);
            }
        }
    } = "";

    private int Length => Text.EnumerateRunes().Count();

    public override void OnPressed(PointerState pointer)
    {
        base.OnPressed(pointer);
        BeginEditing();
        var x = Label.Rect.ScreenToLocal(pointer.Position).X;
        // A text of n letters has n + 1 caret places; the one nearest the press wins, and the
        // earlier one on a tie.
        MoveCaret(Enumerable.Range(0, Length + 1).MinBy(place => Math.Abs(Label.CaretAt(place) - x)));
    }

    public void BeginEditing()
    {
        if (CanAct && !IsEditing)
        {
            // The previous editor must end while it still holds _editor; afterwards its EndEditing
            // would do nothing, leaving its caret on and EditingEnded unraised.
            _editor?.EndEditing();
            (_editor, Input.IsEditingText, Pointers.Focus) = (this, true, Object);
            MoveCaret(Length);
            EditingBegan.Raise();
        }
    }

    public void EndEditing()
    {
        if (IsEditing)
        {
            (_editor, Input.IsEditingText) = (null, false);
            _caret?.Enabled = false;
            EditingEnded.Raise(Text);
        }
    }

    protected override void OnEnabled()
    {
        (Label.Wraps, Label.ReadsTags) = (false, false);
        ShowText();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEditing();
    }

    protected override void Step()
    {
        // Escape or lost focus keeps the text typed so far but does not raise Submitted.
        if (Pointers.Focus != Object || !CanAct || Input.WasPressed(Key.Escape))
        {
            EndEditing();
        }
        else if (IsEditing && Input.WasPressed(Key.Enter))
        {
            Submitted.Raise(Text);
            EndEditing();
        }

        // Asked again because the branches above may just have ended the editing.
        if (IsEditing)
        {
            Edit();
            ShowCaret();
        }
    }

    private void Edit()
    {
        // Code may have shortened the text since the last step: a caret at 5 in a text now "ab"
        // moves to 2.
        _caretPlace = Math.Min(_caretPlace, Length);
        if (Input.TypedText != "")
        {
            var typed = Input.TypedText.EnumerateRunes()
                .Where(letter => !Rune.IsControl(letter) && Accepts?.Invoke(letter) != false);
            // With MaxLength 5 and three letters present, only the first two typed are taken. A
            // text already over the limit gives a negative count, which takes none.
            Replace(_caretPlace, 0, [.. typed.Take(MaxLength - Length)]);
        }
        else if (Input.WasStruck(Key.Backspace) && _caretPlace > 0)
        {
            Replace(_caretPlace - 1, 1, []);
        }
        else if (Input.WasStruck(Key.Delete) && _caretPlace < Length)
        {
            Replace(_caretPlace, 1, []);
        }
        else if (Input.WasStruck(Key.Left) || Input.WasStruck(Key.Right))
        {
            MoveCaret(_caretPlace + (Input.WasStruck(Key.Left) ? -1 : 1));
        }
        else if (Input.WasPressed(Key.Home) || Input.WasPressed(Key.End))
        {
            MoveCaret(Input.WasPressed(Key.Home) ? 0 : Length);
        }
    }

    /// <summary>
    /// Works on runes so that start and count match caret places: in "abc", start 1 and count 1
    /// with nothing inserted leave "ac" and the caret at 1.
    /// </summary>
    private void Replace(int start, int count, Rune[] inserted)
    {
        var letters = Text.EnumerateRunes().ToArray();
        Text = string.Concat<Rune>([.. letters[..start], .. inserted, .. letters[(start + count)..]]);
        MoveCaret(start + inserted.Length);
    }

    private void MoveCaret(int place) => (_caretPlace, _blinkStart) = (Maths.Clamp(place, 0, Length), Time.Now);

    private void ShowText()
    {
        // An object initialiser can set Text before Label, hence the null check; OnEnabled shows
        // the text again.
        Label?.Text = Text;
        Placeholder?.SetActive(Text == "");
    }

    private void ShowCaret()
    {
        _caret ??= AddCaret();
        // MoveCaret restarts the blink, so a moved caret shows at once: visible at 0.25, hidden at
        // 0.75, visible again at 1.25.
        _caret.Enabled = IsEditing && (Time.Now - _blinkStart) % BlinkPeriod < BlinkPeriod / 2;
        _caret.Color = Label.Color;
        _caret.Sized(CaretWidth, Label.ShownFontSize);
        _caret.At(Label.CaretAt(_caretPlace) + CaretWidth / 2, Label.Rect.Area.Centre.Y, 0);
    }

    private Image AddCaret()
    {
        var caret = new SceneObject("Caret").Add(new Image { CatchesPointer = false });
        Label.Holding(caret);
        return caret;
    }
}
