/*
 * Edits one line of text whose only copy is the label's value, so there is no second string to
 * keep in step. Typed text comes in through Insert and keys through Press; both hand an edited
 * string to Edit, which stores it and raises Changed. Setting Value directly raises nothing. The
 * stage's input holds the focus, and OnUpdate reads it in each frame to blink the caret and place
 * it after the text.
 */
using System.Globalization;

namespace Marrowleaf.Engine;

/// <summary>One line of typed text, edited at its end. A click gives it the focus.</summary>
/// <param name="label">Shows the text, and gets the caret as its child.</param>
/// <param name="placeholder">Shows while the text is empty.</param>
public sealed class InputField(Text label, INode? placeholder = null) : Component, IPointerHandler
{
    private const float CaretWidth = 4;
    private const double BlinkSeconds = 0.5;

    private readonly Image caret = new(Sprite.Solid, label.Color);

    public event Action? Changed;

    /// <summary>Enter was pressed while it had the focus.</summary>
    public event Action? Submitted;

    public string Value
    {
        get => label.Value;
        set => label.Value = value;
    }

    public int MaxLength { get; init; } = 24;

    public bool Interactable { get; set; } = true;

    public bool HasFocus => Stage.Current.Input.Focus == this;

    public void Focus() => Stage.Current.Input.Focus = this;

    void IPointerHandler.OnPointerDown() => Focus();

    internal void Insert(string typed)
    {
        var text = Value + string.Concat(typed.Where(character => !char.IsControl(character)));
        while (text.Length > MaxLength)
        {
            // Cuts to one char past the limit, then drops the last character whole. With a limit
            // of 24, an emoji at indices 23 and 24 goes entirely, which leaves 23 chars.
            text = WithoutLastCharacter(text[..Math.Min(text.Length, MaxLength + 1)]);
        }

        Edit(text);
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Value.Length > 0)
        {
            Edit(WithoutLastCharacter(Value));
        }
        else if (key == Key.Enter)
        {
            Log.Guard(Submitted);
        }
    }

    protected override void OnAttached()
    {
        Node.Catching();
        label.Node.Adopt(caret.Sized(CaretWidth, label.FontSize).Hidden());
    }

    protected override void OnUpdate()
    {
        placeholder?.Node.Active = Value.Length == 0;
        caret.Node.Active = HasFocus && (long)(Time.Now / BlinkSeconds) % 2 == 0;
        var rect = label.Node.Rect;
        // The free space is shared out by alignment: centred text 80 wide in a rectangle of 200
        // ends at 140.
        var end = rect.Min.X + float.Lerp(label.ShownSize.X, rect.Size.X, label.Style.Alignment.X);
        caret.Node.LocalPosition = new Vector2(end + CaretWidth, rect.Center.Y);
    }

    /// <summary>
    /// Needs text that is not empty, since it cuts where the last character, accents included,
    /// begins.
    /// </summary>
    private static string WithoutLastCharacter(string text) => text[..StringInfo.ParseCombiningCharacters(text)[^1]];

    private void Edit(string text)
    {
        if (text != Value)
        {
            Value = text;
            Log.Guard(Changed);
        }
    }
}
