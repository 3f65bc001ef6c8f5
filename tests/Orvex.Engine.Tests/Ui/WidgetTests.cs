/*
 * Works toggles, a slider, a drop-down and a text input through posted mouse and keyboard events,
 * then reads the state they end in. Each test attaches its widget to the canvas with Show and
 * drives it with the helpers of the base class. The steps within a test build on each other, since
 * a selection, a held button or a caret carries over to the next one.
 */
namespace Orvex.Engine.Tests;

public class WidgetTests : UiTest
{
    [Fact]
    public void Toggles_of_a_group_keep_exactly_one_on()
    {
        List<Toggle> group = [];
        group.AddRange(Enumerable.Range(0, 2)
            .Select(i => Show(Box("Tab").At(200 * i, 0, 0)).Object.Add(new Toggle { Group = group })));
        Click(group[0]);
        Click(group[1]);
        // A second click on the toggle that is already on must not turn it off, or the group would
        // have none on.
        Click(group[1]);

        Assert.Equal([false, true], group.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_range()
    {
        var fill = Box("Fill").Stretched();
        var slider = Show(Box("Track", 400, 40).Holding(fill))
            .Object.Add(new Slider { FillRect = fill.Rect, Max = 8, IsWhole = true });
        // The press is 105 units from the left end of a 400 unit track: 105 / 400 * 8 = 2.1, made
        // whole as 2, and the fill is then 2 / 8 of 400 = 100.
        PressAt(Middle + new Vector2(-95, 0));
        Assert.Equal((2, 100), (slider.Value, fill.Rect.Width));

        // The button is still down, so the slider follows even though the pointer is 500 units
        // past the end and off the track; the value stops at Max.
        MoveTo(Middle + new Vector2(700, 200));
        Assert.Equal(8, slider.Value);
    }

    [Fact]
    public void A_drop_down_chooses_a_row_or_folds_on_a_press_elsewhere()
    {
        var (caption, list) = (NewLabel(), new SceneObject("List").With(new LineLayout(), new FitToContent()).At(0, -200, 0));
        var field = Show(Box("Field").Holding(caption, list).Object.Add(new DropDown
        {
            Options = ["en", "ru", "es"],
            Caption = caption,
            List = list,
            BuildRow = (text, _) => Box(text).Object.Add(new Button()),
        }));

        Click(field);
        Click(list.Find("es")!);
        Assert.Equal((2, "es", false), (field.Selected, caption.Text, field.IsExpanded));

        Click(field);
        // Opening the list a second time must not add its rows to those of the first.
        Assert.Equal(3, list.Children.Count);
        PressAt(Vector2.One);
        Assert.Equal((2, false), (field.Selected, field.IsExpanded));
    }

    [Fact]
    public void A_text_input_edits_at_its_caret_up_to_its_limit_and_gives_the_keyboard_back()
    {
        var label = NewLabel().Stretched();
        var input = Show(Box("Field", 600, 80).Holding(label).Object.Add(new TextInput { Label = label, MaxLength = 8 }));
        string? submitted = null;
        input.Submitted.Add(text => submitted = text);

        Type("ignored");
        Click(input);
        // The line break is dropped and Backspace takes the emoji whole, leaving four letters.
        // Delete at the start leaves three, so of the next text only the five characters "<br>ã"
        // fit within the limit of 8, and the tag stays plain text.
        Type("Жук\né😀");
        Strike(Key.Backspace, Key.Home, Key.Delete, Key.Right);
        Type("<br>ão-too long");
        Assert.True(Input.IsEditingText);
        Strike(Key.Enter);

        Assert.Equal(("у<br>ãкé", "у<br>ãкé", false), (submitted, label.PlainText, Input.IsEditingText));

        Click(input);
        input.Object.SetActive(false);
        Assert.False(Input.IsEditingText);
    }

    private static Label NewLabel() => new SceneObject("Label").Add(new Label());

    private void Type(string text)
    {
        Input.PostText(text);
        Host.Step();
    }
}
