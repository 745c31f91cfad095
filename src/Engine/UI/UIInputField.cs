/*
 * Keeps an editable string and a caret index, and shows the part of the string that fits. OnSelect
 * starts an edit, Update applies typed text and keys while focused, and EndEdit closes it, reached
 * through OnDeselect or DeactivateInputField. Changes to text or caret must be followed by
 * Refresh, which picks the visible slice and stores caretInView; UpdateCaret reads that in
 * LateUpdate to place the blinking bar. Events are raised after the state and display are up to
 * date, so handlers read current values.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace Engine;

public enum InputContentType { Standard, IntegerNumber, DecimalNumber, Alphanumeric, Password, Pin }

/// <summary>
/// One line of editable text. A press selects it for typing (a press elsewhere ends the edit);
/// typed text comes from the window's text input, so Korean arrives as composed syllables.
/// Enter submits and ends the edit. A character limit, password masking and number-only content
/// are applied as the player types; text set from code is cut to the limit.
/// </summary>
public sealed class UIInputField : UISelectable, IPointerClickHandler, ISelectHandler, IDeselectHandler
{
    private string text = "";
    /// <summary>
    /// An index into text in UTF-16 units, from 0 to text.Length. Refresh slices the text with it,
    /// so it must be brought back into range whenever the text gets shorter.
    /// </summary>
    private int caret;
    /// <summary>
    /// Reset by each edit or caret move, so the caret is visible right after a key press.
    /// </summary>
    private float blinkStart;
    private UIImage? caretImage;

    public UIText? TextComponent { get; set; }
    /// <summary>Shown while the text is empty.</summary>
    public SceneObject? Placeholder { get; set; }
    /// <summary>Most characters kept; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }
    /// <summary>
    /// Filters typed characters only; text set from code is not checked against it.
    /// </summary>
    public InputContentType ContentType { get; set; }
    public char AsteriskChar { get; set; } = '*';
    public Color CaretColor { get; set; } = UIFactory.TextDark;
    /// <summary>
    /// Blocks edits and hides the caret, but the field can still be focused and Enter still
    /// submits.
    /// </summary>
    public bool ReadOnly { get; set; }

    /// <summary>
    /// Raised at most once per frame for typing, however many characters arrived, and from code
    /// only when the text differs.
    /// </summary>
    public UIEvent<string> OnValueChanged { get; } = new();
    public UIEvent<string> OnSubmit { get; } = new();
    /// <summary>
    /// Raised whenever an edit ends, whether or not the text changed.
    /// </summary>
    public UIEvent<string> OnEndEdit { get; } = new();

    public bool IsFocused { get; private set; }
    public int CaretPosition => caret;

    public string Text
    {
        get => text;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        // Equal text raises no event but is still redrawn, which picks up a changed width or mask
        // character.
        if (value == text) { Refresh(); return; }
        text = value;
        caret = Math.Min(caret, text.Length);
        Refresh();
        if (notify) OnValueChanged.Invoke(text);
    }

    /// <summary>Selects the field for typing, as a press on it would.</summary>
    public void ActivateInputField() => Host.GetSystem<UIPointerSystem>().SetSelected(SceneObject);

    public void DeactivateInputField()
    {
        var pointer = Host.GetSystem<UIPointerSystem>();
        // Ends the edit by giving up the selection; if something else is already selected, a field
        // still in focus is closed directly.
        if (pointer.Selected == SceneObject) pointer.SetSelected(null);
        else if (IsFocused) EndEdit();
    }

    public void OnSelect()
    {
        if (!IsInteractable()) return;
        IsFocused = true;
        caret = text.Length;
        blinkStart = Time.UnscaledElapsed;
        Refresh();
    }

    public void OnDeselect()
    {
        // The check prevents a second OnEndEdit when the edit has already been closed.
        if (IsFocused) EndEdit();
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable() && !IsFocused) ActivateInputField();
    }

    private void EndEdit()
    {
        // Cleared before the event, so a handler that deactivates the field does not end the edit
        // again.
        IsFocused = false;
        Refresh();
        OnEndEdit.Invoke(text);
    }

    protected override void Awake()
    {
        base.Awake();
        Refresh();
    }

    protected override void Update()
    {
        if (!IsFocused) return;
        // A field disabled in the middle of an edit closes it instead of holding the focus.
        if (!IsInteractable()) { DeactivateInputField(); return; }
        var input = Host.Input;
        var edited = false;
        if (!ReadOnly)
        {
            // Goes by runes, so a surrogate pair is inserted or refused whole. The |= still calls
            // Insert for each rune after one has succeeded.
            foreach (var rune in input.TypedText.EnumerateRunes())
                edited |= Insert(rune);
            if (input.GetKeyDown(Key.Backspace) && caret > 0)
            {
                // Removes a whole surrogate pair: a pair before caret 4 is cut from index 2, and
                // the caret moves there.
                var start = StepBack(caret);
                text = text.Remove(start, caret - start);
                caret = start;
                edited = true;
            }
            if (input.GetKeyDown(Key.Delete) && caret < text.Length)
            {
                text = text.Remove(caret, StepForward(caret) - caret);
                edited = true;
            }
        }
        var moved = false;
        if (input.GetKeyDown(Key.Left) && caret > 0) { caret = StepBack(caret); moved = true; }
        if (input.GetKeyDown(Key.Right) && caret < text.Length) { caret = StepForward(caret); moved = true; }
        if (input.GetKeyDown(Key.Home)) { caret = 0; moved = true; }
        if (input.GetKeyDown(Key.End)) { caret = text.Length; moved = true; }
        if (edited || moved) { blinkStart = Time.UnscaledElapsed; Refresh(); }
        if (edited) OnValueChanged.Invoke(text);
        // Comes after this frame's edits, so the submitted text includes them. OnSubmit is raised
        // before the field is deactivated.
        if (input.GetKeyDown(Key.Enter))
        {
            OnSubmit.Invoke(text);
            DeactivateInputField();
        }
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        UpdateCaret();
    }

    private bool Insert(Rune rune)
    {
        if (Rune.IsControl(rune)) return false;
        var s = rune.ToString();
        // The limit counts UTF-16 units: with a limit of 5 and 4 in use, a character of two units
        // is refused.
        if (CharacterLimit > 0 && text.Length + s.Length > CharacterLimit) return false;
        if (!Accepts(rune, caret)) return false;
        text = text.Insert(caret, s);
        caret += s.Length;
        return true;
    }

    /// <summary>
    /// Tests one character against the content type at the insertion index. A minus is taken only
    /// at the start and only if none leads the text; the decimal separator is a point in every
    /// culture, and only one is allowed.
    /// </summary>
    private bool Accepts(Rune r, int at)
    {
        var c = r.Value;
        switch (ContentType)
        {
            case InputContentType.IntegerNumber:
                return c is >= '0' and <= '9' || (c == '-' && at == 0 && !text.StartsWith('-'));
            case InputContentType.DecimalNumber:
                if (c is >= '0' and <= '9') return true;
                if (c == '-') return at == 0 && !text.StartsWith('-');
                return c == '.' && !text.Contains('.');
            case InputContentType.Pin:
                return c is >= '0' and <= '9';
            case InputContentType.Alphanumeric:
                return c is >= '0' and <= '9' or >= 'a' and <= 'z' or >= 'A' and <= 'Z';
            default:
                return true;
        }
    }

    /// <summary>
    /// Callers make sure there is a character on the side they step to; neither method checks the
    /// range itself.
    /// </summary>
    private int StepBack(int i) => i >= 2 && char.IsLowSurrogate(text[i - 1]) ? i - 2 : i - 1;
    private int StepForward(int i) => i + 1 < text.Length && char.IsHighSurrogate(text[i]) ? i + 2 : i + 1;

    private bool Masked => ContentType is InputContentType.Password or InputContentType.Pin;

    /// <summary>The text as shown: masked for passwords.</summary>
    public string DisplayText => Masked ? new string(AsteriskChar, new StringInfo(text).LengthInTextElements) : text;

    /// <summary>Shows the text (the part around the caret when it is wider than the field) and the placeholder.</summary>
    private void Refresh()
    {
        if (Placeholder is { IsAlive: true } p && p.ActiveSelf != (text.Length == 0)) p.SetActive(text.Length == 0);
        if (TextComponent is not { IsDestroyed: false } t) return;
        var shown = DisplayText;
        var width = t.RectTransform.Size.X;
        var fonts = Host.Fonts;
        // The mask shows one character per text element, so the caret is converted to the same
        // count: after a letter and a surrogate pair, index 3 becomes 2.
        var caretShown = Masked ? new StringInfo(text[..caret]).LengthInTextElements : caret;
        // First drops characters from the left until the part before the caret fits, with 4 units
        // to spare. With characters 10 wide, a width of 64 and the caret after the tenth, start
        // stops at 4.
        var start = 0;
        while (start < caretShown && fonts.MeasureWidth(shown[start..caretShown], t.FontSize, t.Font) > width - 4) start++;
        // Then trims the right end, never past the caret. With the caret at 0 in the same example,
        // the first six characters remain.
        var end = shown.Length;
        while (end > caretShown && fonts.MeasureWidth(shown[start..end], t.FontSize, t.Font) > width - 4) end--;
        t.Text = shown[start..end];
        caretInView = caretShown - start;
    }

    /// <summary>
    /// The caret's index within the visible slice, not within the whole text.
    /// </summary>
    private int caretInView;

    private void UpdateCaret()
    {
        if (TextComponent is not { IsDestroyed: false } t) return;
        // Visible for the first 0.55 of each second since the last edit or move; unscaled time
        // keeps it blinking when game time is slowed.
        var show = IsFocused && !ReadOnly && ((Time.UnscaledElapsed - blinkStart) % 1.0f) < 0.55f;
        if (caretImage == null || caretImage.IsDestroyed)
        {
            // The bar is created when first needed, and again if it was destroyed.
            if (!show) return;
            caretImage = UIFactory.Image(t.Transform, "Caret", null, CaretColor);
            // Keeps the bar from taking presses meant for the field.
            caretImage.RaycastTarget = false;
        }
        caretImage.Enabled = show;
        if (!show) return;
        caretImage.Color = CaretColor;
        var shown = t.Text;
        var before = shown[..Math.Min(caretInView, shown.Length)];
        var lineWidth = Host.Fonts.MeasureWidth(shown, t.FontSize, t.Font);
        var r = t.RectTransform.Rect;
        var (ax, _) = TextAnchors.Fractions(t.Alignment);
        // Start of the aligned line plus the width before the caret: in a rectangle 200 wide, a
        // centred line of 60 starts at 70, and 20 of text before the caret puts it at 90.
        var x = r.X + (r.Width - lineWidth) * ax + Host.Fonts.MeasureWidth(before, t.FontSize, t.Font);
        var h = t.FontSize * 1.1f;
        var crt = caretImage.RectTransform;
        crt.SetAnchor(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        crt.SizeDelta = new Vector2(2.5f, h);
        // x is measured in the rectangle's own coordinates; taking off its left edge makes it an
        // offset from the left anchor.
        crt.AnchoredPosition = new Vector2(x - r.X, 0);
    }
}
