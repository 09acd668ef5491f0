/*
 * Drives a text field with fed keys, composed words and pointer strokes, and checks its value,
 * selection and label. The constructor puts the field and its text child on one box and sends each
 * reported change to the shared Log, so tests that read Log clear it after setting the starting
 * value. Press turns the short key notation into events on Input.Feed. The scene is then updated
 * or advanced so that the field takes them in before the results are read.
 */
namespace Tavro.Engine.Tests;

public class InputFieldTests : UIFixture
{
    private readonly UIInput _field = new();
    private readonly UIText _label;

    public InputFieldTests()
    {
        var box = Box();
        _label = new SceneObject("Text", box).Add<UIText>();
        box.SceneObject.Add(_field);
        Scene.Update();
        _field.Changed.Add(Log.Add);
    }

    /// <summary>
    /// Keys in the order pressed: ^A is Control with A, S-Left is Shift with Left, and a quoted word is typed or pasted at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(InputKind.Any, "hello", "^A Backspace", "", "0..0")]
    [InlineData(InputKind.Any, "hello", "^A 'x'", "x", "1..1")]
    [InlineData(InputKind.Any, "hello", "^A 'new'", "new", "3..3")]
    [InlineData(InputKind.Any, "hello", "S-Left S-Left", "hello", "3..5")]
    [InlineData(InputKind.Any, "hello", "S-Left S-Left S-Right", "hello", "4..5")]
    [InlineData(InputKind.Any, "hello", "S-Home Delete", "", "0..0")]
    [InlineData(InputKind.Any, "hello", "Home S-Right S-Right 'J'", "Jllo", "1..1")]
    [InlineData(InputKind.Any, "hello", "Left S-Home S-End", "hello", "4..5")]
    [InlineData(InputKind.Any, "hello", "S-Left S-Left Left", "hello", "3..3")]
    [InlineData(InputKind.Any, "hello", "^A Right", "hello", "5..5")]
    [InlineData(InputKind.Any, "hello", "^A Home", "hello", "0..0")]
    [InlineData(InputKind.Any, "a水b", "S-Left S-Left Backspace", "a", "1..1")]
    [InlineData(InputKind.Integer, "12", "^A 'x'", "12", "0..2")]
    [InlineData(InputKind.Decimal, "1.5", "S-Left S-Left '7'", "17", "2..2")]
    public void Keys_select_and_replace(InputKind kind, string start, string keys, string value, string selection)
    {
        (_field.Kind, _field.Text) = (kind, start);
        // Editing begins with the caret behind the last letter: in "hello" two S-Left select 3..5.
        // The end where a selection began stays put, so Left S-Home S-End first selects 0..4 and
        // then 4..5.
        _field.BeginEditing();
        Log.Clear();
        foreach (var key in keys.Split(' '))
            Press(key);
        // All the keys are fed before time moves on, so the field has to work through them in the
        // order pressed.
        Scene.Advance(0.5f);

        var (from, to) = (_field.Selection.Start.Value, _field.Selection.End.Value);
        Assert.Equal((value, selection, value), (_field.Text, $"{from}..{to}", _label.Text));
        // An unchanged value must not be reported: LastOrDefault is null on an empty Log. The
        // refused 'x' in an integer field leaves "12" and its selection 0..2 as they were.
        Assert.Equal(value == start ? null : value, Log.LastOrDefault());
    }

    [Fact]
    public void A_composed_word_stands_in_for_the_selection_until_it_is_typed()
    {
        _field.Text = "water";
        _field.BeginEditing();
        Log.Clear();
        Press("^A");
        Input.Feed.Compose("shui");
        Scene.Advance(0.5f);
        Assert.Equal(("water", "shui", 0), (_field.Text, _label.Text, Log.Count));

        // An empty composition calls the word off, which brings back the old text with its
        // selection still in place.
        Input.Feed.Compose("");
        Scene.Update();
        Assert.Equal(("water", "0..5"), (_label.Text, $"{_field.Selection}"));

        // Composing, typing and Enter fall between two updates, and still give one replaced value
        // and one report.
        Input.Feed.Compose("shui");
        Input.Feed.Type("水");
        Input.Feed.KeyDown(Key.Enter);
        Scene.Update();
        Assert.Equal(("水", "水", false), (_field.Text, _label.Text, _field.IsEditing));
        Assert.Equal(["水"], Log);
    }

    [Fact]
    public void Setting_the_value_or_leaving_the_field_ends_the_selection()
    {
        _field.Text = "hello";
        _field.BeginEditing();
        Log.Clear();
        Press("^A");
        Scene.Advance(0.5f);
        // Setting the value drops the selection at once, without an update, and leaves the caret
        // behind the fifth letter.
        _field.Text = "other";
        Assert.Equal(5..5, _field.Selection);

        Press("^A");
        Input.Feed.LoseFocus();
        Scene.Advance(0.5f);
        Assert.Equal((false, 5..5), (_field.IsEditing, _field.Selection));
    }

    [Fact]
    public void A_press_puts_the_caret_under_it_a_drag_selects_and_a_double_press_takes_a_word()
    {
        _field.Text = "ab cd";
        Stroke(new Vector2(-45, 0));
        Assert.Equal((true, 0..0), (_field.IsEditing, _field.Selection));

        // This drag runs from right to left, yet the selection is still given with its smaller end
        // first.
        Stroke(new Vector2(45, 0), new Vector2(0, 0), new Vector2(-45, 0));
        Assert.Equal((0..5, "ab cd"), (_field.Selection, _field.Text));

        // The pause keeps the drag's press from counting towards the double press, which takes
        // "cd", letters 3 to 5.
        Scene.Advance(1);
        Stroke(new Vector2(20, 0));
        Stroke(new Vector2(20, 0));
        Assert.Equal(3..5, _field.Selection);
        Stroke(new Vector2(20, 0));
        Assert.True(_field.Selection.Start.Equals(_field.Selection.End));
    }

    private static void Press(string key)
    {
        // A quoted word goes in as one piece of text. It cannot hold a space, because the key list
        // is split at spaces.
        if (key.StartsWith('\''))
        {
            Input.Feed.Type(key.Trim('\''));
            return;
        }
        // Shift needs the dash as well, so a key whose own name begins with S is not mistaken for
        // it.
        var modifier = key[0] switch
        {
            '^' => Key.Control,
            'S' when key.StartsWith("S-") => Key.Shift,
            _ => Key.None,
        };
        var name = modifier == Key.None ? key : key[(modifier == Key.Control ? 1 : 2)..];
        if (modifier != Key.None)
            Input.Feed.KeyDown(modifier);
        // The modifier goes down before the key and up after it, so it is held for the whole key
        // press.
        Input.Feed.KeyDown(Enum.Parse<Key>(name));
        Input.Feed.KeyUp(Enum.Parse<Key>(name));
        if (modifier != Key.None)
            Input.Feed.KeyUp(modifier);
    }
}
