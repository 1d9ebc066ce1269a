/*
 * Edits one line of text around _caret, an index into _text. _composing holds an input method's
 * unfinished text, which is shown at the caret but is not part of Text. Typing and deleting go
 * through Replace, which emits Edited, and MoveCaret then rebuilds the label and measures the
 * caret's place. The nested Driver handles focus and presses, and calls ShowCaret each frame.
 */
using System.Globalization;
using R3;

namespace Quipstrip.Engine;

/// <summary>One line of editable plain text. It takes the keyboard when it is shown or pressed.</summary>
public sealed class TextField : Node
{
    const float CaretWidth = 4;

    readonly Subject<string> _edited = new();
    readonly Subject<string> _submitted = new();
    readonly Label _label;
    readonly Shape _caretMark;
    string _text = "";
    string _composing = "";
    int _caret;
    float _caretX;
    float _caretMovedAt;

    public TextField(TextLook look, Label placeholder)
    {
        ClipsChildren = true;
        Placeholder = Add(placeholder.Fill(new Padding(3 * CaretWidth, 0)).Aligned(Anchor.Left));
        _label = Add(new Label(look) { Plain = true, Wraps = false }.Pin(Anchor.Left));
        _caretMark = Add(new Shape(look.Color, Shape.Round).Sized(CaretWidth, look.Size * 1.1f).Pin(Anchor.Left));
        Attach(new Driver(this));
    }

    public Label Placeholder { get; }

    /// <summary>The most characters that can be entered.</summary>
    public int MaxLength { get; set; } = 256;

    public string Text
    {
        get => _text;
        set
        {
            // A text rewritten in place, into capitals say, keeps its caret.
            var caret = value.Length == _text.Length ? _caret : value.Length;
            // Stored before the caret moves, because MoveCaret slices _text at the new index.
            // Setting Text neither emits Edited nor applies MaxLength.
            _text = value;
            MoveCaret(caret);
        }
    }

    /// <summary>Emits the text whenever the player has changed it.</summary>
    public Observable<string> Edited => _edited;

    /// <summary>Emits the text when the player presses Enter.</summary>
    public Observable<string> Submitted => _submitted;

    static InputRouter Input => GameLoop.Current.Input;

    /// <summary>
    /// At the start no stop is smaller and the default 0 results, so Backspace there removes
    /// nothing.
    /// </summary>
    int PreviousStop => Stops().LastOrDefault(stop => stop < _caret);
    int NextStop => Stops().FirstOrDefault(stop => stop > _caret, _text.Length);

    internal void Insert(string typed)
    {
        // Line breaks turn into spaces before control characters go, so a pasted "a", line break,
        // "b" becomes "a b" and not "ab".
        var clean = string.Concat(typed.ReplaceLineEndings(" ").Where(letter => !char.IsControl(letter)));
        var room = Math.Max(0, MaxLength - _text.Length);
        // Cuts only where a whole character starts. With room for 2, "a" followed by an "e" and
        // its combining accent is cut to "a".
        if (clean.Length > room)
            clean = clean[..StringInfo.ParseCombiningCharacters(clean).Last(start => start <= room)];
        _composing = "";
        Replace(_caret, _caret, clean);
    }

    internal void Compose(string text)
    {
        _composing = text;
        // The caret stays put; the call rebuilds the label with the composed text.
        MoveCaret(_caret);
    }

    internal void Edit(EditKey key)
    {
        // While an input method composes, the keys are its own.
        if (_composing.Length > 0)
            return;

        switch (key)
        {
            case EditKey.Left: MoveCaret(PreviousStop); break;
            case EditKey.Right: MoveCaret(NextStop); break;
            case EditKey.Home: MoveCaret(0); break;
            case EditKey.End: MoveCaret(_text.Length); break;
            case EditKey.Backspace: Replace(PreviousStop, _caret, ""); break;
            case EditKey.Delete: Replace(_caret, NextStop, ""); break;
            case EditKey.Paste: Insert(GameLoop.Current.Host.ClipboardText); break;
            case EditKey.Enter when IsUncovered(): _submitted.OnNext(_text); break;
        }
    }

    /// <summary>
    /// Enter counts only while this field is the topmost hit at its own centre, so a node lying
    /// over it blocks submission.
    /// </summary>
    bool IsUncovered() => Input.HitTest(WorldBounds.Center) == this;

    /// <summary>The places where the caret may stand: between whole characters as a reader sees them.</summary>
    IEnumerable<int> Stops() => StringInfo.ParseCombiningCharacters(_text).Append(_text.Length);

    void Replace(int start, int end, string replacement)
    {
        var before = _text;
        _text = _text[..start] + replacement + _text[end..];
        // Caret and label are up to date before Edited fires, so a handler may set Text again.
        MoveCaret(start + replacement.Length);
        if (_text != before)
            _edited.OnNext(_text);
    }

    void MoveCaret(int caret)
    {
        _caret = caret;
        // Restarts the blink, which keeps the caret visible for 0.6 seconds after each move.
        _caretMovedAt = Time.GameTime;
        _label.Text = _text.Insert(_caret, _composing);
        Placeholder.Active = _label.Text.Length == 0;
        _caretX = _label.Measure(_text[.._caret] + _composing);
    }

    // Done each frame, since the text may be set before the field has its width.
    void ShowCaret()
    {
        // Scrolls left only when the caret would pass the right edge: with Width 100 and _caretX
        // 150, scroll is -58 and the caret stands at 92.
        var scroll = Math.Min(0, Width - 2 * CaretWidth - _caretX);
        _label.AnchoredPosition = new(scroll, 0);
        _caretMark.AnchoredPosition = new(scroll + _caretX, 0);
        _caretMark.Active = Input.Focus == this && (Time.GameTime - _caretMovedAt) % 1 < 0.6f;
    }

    sealed class Driver(TextField field) : PointerHandler
    {
        protected override void OnEnable() => Input.Focus = field;

        protected override void OnDisable()
        {
            // Drops unfinished composition. Focus is cleared only if still held, as another field
            // may have taken it.
            field.Compose("");
            if (Input.Focus == field)
                Input.Focus = null;
        }

        protected internal override void OnLateUpdate() => field.ShowCaret();

        protected internal override void OnPointerDown(PointerEvent pointer)
        {
            Input.Focus = field;
            var x = field._label.ToLocal(pointer.Position).X;
            // Picks the stop nearest to the press: with stops at 0, 10 and 20, a press at 13 goes
            // to 10.
            field.MoveCaret(field.Stops().MinBy(stop => Math.Abs(field._label.Measure(field._text[..stop]) - x)));
        }
    }
}
