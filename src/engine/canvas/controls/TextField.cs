/*
 * Edits a string through pointer and keyboard events. A press places the caret, each
 * UpdateSelected event applies the frame's keys and redraws the caret, Enter or Escape style
 * events drop the selection, and Deselect hides the caret and reports the final text. Edits go
 * through Value, which keeps the label, the hidden text and the caret in step.
 */
using System.Globalization;

namespace Quellmarch.Engine;

/// <summary>One line of editable text. It takes the keys from a press on it until Enter or a press elsewhere.</summary>
public class TextField : Control
{
    private const float BlinkSeconds = 0.5f;

    private string _secret = "";
    private int _caret;
    private float _caretMovedAt;

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    /// <summary>Left-aligned, and filling a masked parent, within which it slides to keep the caret in view.</summary>
    public Text Label { get; set; } = null!;

    /// <summary>A child of the label.</summary>
    public Graphic Caret { get; set; } = null!;

    /// <summary>In UTF-16 units; what is typed or pasted beyond it is dropped.</summary>
    public int MaxLength { get; set; } = 200;

    /// <summary>Shows dots in place of what is typed.</summary>
    public bool IsSecret { get; set; }

    public string Value
    {
        get => IsSecret ? _secret : Label.Value;
        set
        {
            if (Value == value) return;
            if (IsSecret) _secret = value;
            // One dot for each UTF-16 unit keeps the label as long as the real text, so a caret
            // index is valid in both.
            Label.Value = IsSecret ? new string('•', value.Length) : value;
            _caret = Math.Min(_caret, Value.Length);
            Changed?.Invoke(Value);
        }
    }

    public override bool Handles(PointerEventKind kind) => base.Handles(kind)
        || kind is PointerEventKind.UpdateSelected or PointerEventKind.Deselect
            or PointerEventKind.Submit or PointerEventKind.Cancel;

    protected override void OnEnabled() => Caret.Enabled = false;

    protected override void React(PointerEvent pointer)
    {
        switch (pointer.Kind)
        {
            case PointerEventKind.Down:
                var x = Label.RectTransform.ScreenToLocal(pointer.Position).X;
                MoveCaret(Stops().MinBy(stop => MathF.Abs(Label.CaretX(stop) - x)));
                break;
            case PointerEventKind.UpdateSelected:
                Edit();
                ShowCaret();
                break;
            case PointerEventKind.Submit or PointerEventKind.Cancel:
                PointerEvents.Selected = null;
                break;
            case PointerEventKind.Deselect:
                Caret.Enabled = false;
                Label.RectTransform.AnchoredPosition = Vector2.Zero;
                EditEnded?.Invoke(Value);
                break;
        }
    }

    /// <summary>Where the caret may stand: never within an emoji or before an accent.</summary>
    private int[] Stops() => [.. StringInfo.ParseCombiningCharacters(Value), Value.Length];

    /// <summary>
    /// For "a😀b" the stops are 0, 1, 3 and 4, so from 3 this gives 1 and Backspace removes the
    /// whole emoji. At the start it gives 0, which removes nothing.
    /// </summary>
    private int StopBefore() => Stops().LastOrDefault(stop => stop < _caret);

    private int StopAfter() => Stops().FirstOrDefault(stop => stop > _caret, Value.Length);

    private void Edit()
    {
        // Typed text goes in first, and each later step starts from the caret that the one before
        // it left.
        if (Input.TypedText.Length > 0) Replace(_caret, _caret, Acceptable(Input.TypedText));
        if (Input.WasPressed(Key.Backspace)) Replace(StopBefore(), _caret, "");
        if (Input.WasPressed(Key.Delete)) Replace(_caret, StopAfter(), "");
        if (Input.WasPressed(Key.Left)) MoveCaret(StopBefore());
        if (Input.WasPressed(Key.Right)) MoveCaret(StopAfter());
        if (Input.WasPressed(Key.Home)) MoveCaret(0);
        if (Input.WasPressed(Key.End)) MoveCaret(Value.Length);
    }

    private string Acceptable(string typed)
    {
        // Counts down as runes are taken, and the first that does not fit ends the text: with room
        // for 1, "a😀b" gives "a". Control characters are filtered out earlier and use up no room.
        var room = MaxLength - Value.Length;
        return string.Concat(typed.EnumerateRunes()
            .Where(rune => !System.Text.Rune.IsControl(rune))
            .TakeWhile(rune => (room -= rune.Utf16SequenceLength) >= 0));
    }

    private void Replace(int from, int to, string text)
    {
        Value = Value[..from] + text + Value[to..];
        // The length is read again because a Changed subscriber may have shortened the text during
        // the assignment.
        MoveCaret(Math.Min(from + text.Length, Value.Length));
    }

    private void MoveCaret(int index) => (_caret, _caretMovedAt) = (index, Time.RealNow);

    private void ShowCaret()
    {
        var (x, label) = (Label.CaretX(_caret), Label.RectTransform);
        // Counted from the last caret move, so the caret shows for the first half second after
        // each one.
        Caret.Enabled = (Time.RealNow - _caretMovedAt) % (2 * BlinkSeconds) < BlinkSeconds;
        Caret.Transform.LocalPosition = Caret.Transform.LocalPosition with { X = x };
        // Slides left only as far as the caret needs: with the right edge at 100, a caret 2 wide
        // at 130 gives -32, and one at 50 gives 0.
        label.AnchoredPosition = new Vector2(MathF.Min(0, label.Rect.Max.X - Caret.RectTransform.Size.X - x), 0);
    }
}
