/*
 * Holds a line of text and edits it at a caret, with at most one field editing at a time, which
 * the static Editing records. A press begins editing, and Take turns input events into caret moves
 * or edits. All changes to the text pass through Replace, which filters the input, updates the
 * label and caret, and then raises Changed. The late update shows the caret that OnCreate made,
 * and ends editing once the field is out of reach.
 */
using System.Globalization;
using System.Text;

namespace QuickVolley.Engine;

/// <summary>One line of plain text. A click begins editing; Enter or a click elsewhere ends it, and Esc undoes it.</summary>
public sealed class UiTextField : UiControl
{
    private const float BlinkSeconds = 1f;
    private const float CaretWidth = 2f;

    private string text = "";
    private string textBeforeEditing = "";
    /// <summary>
    /// Counts UTF-16 chars, from 0 to the text's length; the caret stands before the char at this
    /// index.
    /// </summary>
    private int caretIndex;
    private float caretMovedAt;
    private UiImage? caret;

    /// <summary>Raised at every change, also one made by code.</summary>
    public event Action<string>? Changed;

    public event Action<string>? EditingEnded;

    /// <summary>Shows the text. Give it a smallest font size at which the longest text fits.</summary>
    public required UiText Label { get; init; }

    /// <summary>Shows while the field is empty and not being edited.</summary>
    public UiGraphic? Placeholder { get; set; }

    public int MaxLength { get; set; } = int.MaxValue;

    public bool IsEditing => Editing == this;

    public string Text
    {
        get => text;
        set => Replace(0, text.Length, value);
    }

    internal static UiTextField? Editing { get; private set; }

    public void BeginEditing()
    {
        if (IsUsable && !IsEditing)
        {
            // The former field must end first, since its EndEditing clears both Editing and
            // IsTyping, which are then set for this one.
            Editing?.EndEditing();
            Editing = this;
            Input.IsTyping = true;
            textBeforeEditing = text;
            MoveCaret(text.Length);
        }
    }

    public void EndEditing()
    {
        if (IsEditing)
        {
            // Cleared before the event, so that a handler may begin editing another field without
            // this one undoing it.
            Editing = null;
            Input.IsTyping = false;
            EditingEnded?.Invoke(text);
        }
    }

    public override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        BeginEditing();
        // BeginEditing leaves the caret at the end, or where it was if editing had already begun,
        // so the press places it afterwards.
        MoveCaret(Label.IndexAt(Label.Rect.ScreenToLocal(pointer.Position)));
    }

    internal void Take(InputEvent input)
    {
        switch (input.Key)
        {
            case Key.None: Replace(caretIndex, caretIndex, input.Text); break;
            case Key.Backspace: Replace(IndexBefore(), caretIndex, ""); break;
            case Key.Delete: Replace(caretIndex, IndexAfter(), ""); break;
            case Key.Left: MoveCaret(IndexBefore()); break;
            case Key.Right: MoveCaret(IndexAfter()); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(text.Length); break;
            case Key.Enter: EndEditing(); break;
            case Key.Escape:
                // Restored before editing ends, so that EditingEnded reports the old text.
                Text = textBeforeEditing;
                EndEditing();
                break;
        }
    }

    protected override void OnCreate()
    {
        Label.RichText = false;
        Label.Text = text;
        caret = new Node("Caret", Label.Node).Add(new UiImage { Enabled = false });
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (IsEditing && !UiReach.CanReach(Node))
        {
            EndEditing();
        }

        Placeholder?.Enabled = text.Length == 0 && !IsEditing;
        // Shown for the first half second after a move and hidden for the next, so it stays
        // visible during steady typing.
        caret!.Enabled = IsEditing && (Time.RealNow - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2f;
        if (caret.Enabled)
        {
            Rect place = Label.CaretAt(caretIndex);
            caret.Color = Label.Color;
            caret.Rect.Place(UiAnchor.Center, place.Center - Label.Rect.Area.Center, new(CaretWidth, place.Height));
        }
    }

    protected override void OnDisable() => EndEditing();

    /// <summary>The printable part of a text that fits into so many chars, never half of a surrogate pair.</summary>
    private static string Admit(string offered, int room)
    {
        var admitted = new StringBuilder();
        foreach (Rune rune in offered.EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            // Stops at the first rune too long: with room for 1 char, an emoji of 2 is left out,
            // and so is all that follows.
            if (admitted.Length + rune.Utf16SequenceLength > room)
            {
                break;
            }

            admitted.Append(rune.ToString());
        }

        return admitted.ToString();
    }

    private void Replace(int from, int to, string offered)
    {
        // The room counts the replaced part as gone: with a maximum of 10, replacing 3 of 8 chars
        // leaves room for 5.
        string inserted = Admit(offered, MaxLength - (text.Length - (to - from)));
        string before = text;
        Label.Text = text = text[..from] + inserted + text[to..];
        MoveCaret(from + inserted.Length);
        if (text != before)
        {
            Changed?.Invoke(text);
        }
    }

    private void MoveCaret(int index) => (caretIndex, caretMovedAt) = (index, Time.RealNow);

    /// <summary>
    /// Steps by whole text elements: in "e", combining accent, "a" they start at 0 and 2, so from 2
    /// it goes to 0. At the start it stays 0.
    /// </summary>
    private int IndexBefore() => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caretIndex);

    private int IndexAfter() => caretIndex + StringInfo.GetNextTextElementLength(text, caretIndex);
}
