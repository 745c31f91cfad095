/*
 * Keeps a chosen index into a list of options and mirrors that option in a caption and picture.
 * Changes of the index go through one clamping setter, except that clearing the options resets it
 * to 0 directly. A left click builds a temporary canvas holding a full-screen blocker and a
 * scrolling panel of rows; a row or the blocker closes it again. The rows are built from the
 * options at opening, so later edits to the options do not reach an open list.
 */
using System.Numerics;

namespace Engine;

/// <summary>
/// A choice among captions. A click opens the list above everything else on screen; a click on a
/// row chooses it, a click anywhere else closes the list. Setting <see cref="Value"/> from code
/// fires <see cref="OnValueChanged"/> too, but only when the value changes.
/// </summary>
public sealed class UIDropdown : UISelectable, IPointerClickHandler
{
    /// <summary>The open list's canvas order: above every screen.</summary>
    public const int ListSortingOrder = 30000;

    private int value;
    /// <summary>
    /// Root object of the open list. It may be dead without being null, so test it through
    /// IsExpanded.
    /// </summary>
    private SceneObject? list;

    /// <summary>
    /// Editing this list directly leaves the caption as it was; call RefreshShownValue afterwards.
    /// </summary>
    public List<UIDropdownOption> Options { get; } = new();
    public UIEvent<int> OnValueChanged { get; } = new();
    public UIText? CaptionText { get; set; }
    public UIImage? CaptionImage { get; set; }

    public float ItemHeight { get; set; } = 52f;
    public int MaxVisibleItems { get; set; } = 5;
    public float ListFontSize { get; set; } = 26f;
    public Color ListColor { get; set; } = UIFactory.PanelLight;
    public Color ListTextColor { get; set; } = UIFactory.TextDark;
    public Color SelectedItemColor { get; set; } = UIFactory.Mark.WithAlpha(0.25f);

    public bool IsExpanded => list is { IsAlive: true };

    public int Value
    {
        get => value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int v) => Set(v, false);

    /// <summary>
    /// Clamps to the options present now: 7 among 5 options becomes 4, and any value becomes 0
    /// while there are none, so add options before setting a value. An unchanged value still
    /// refreshes the caption, since the option's text may differ. Listeners run last and read the
    /// new state.
    /// </summary>
    private void Set(int v, bool notify)
    {
        v = Options.Count == 0 ? 0 : Math.Clamp(v, 0, Options.Count - 1);
        if (v == value) { RefreshShownValue(); return; }
        value = v;
        RefreshShownValue();
        if (notify) OnValueChanged.Invoke(v);
    }

    public void AddOptions(IEnumerable<string> captions)
    {
        foreach (var c in captions) Options.Add(new UIDropdownOption(c));
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<UIDropdownOption> options)
    {
        Options.AddRange(options);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        Options.Clear();
        value = 0;
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        var option = value >= 0 && value < Options.Count ? Options[value] : null;
        if (CaptionText != null) CaptionText.Text = option?.Text ?? "";
        if (CaptionImage != null)
        {
            CaptionImage.Sprite = option?.Image;
            CaptionImage.Enabled = option?.Image != null;
        }
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (e.Button != PointerButton.Left || !IsInteractable()) return;
        if (IsExpanded) Hide(); else Show();
    }

    /// <summary>Opens the list under the drop-down, or above it when there is no room below.</summary>
    public void Show()
    {
        if (IsExpanded || !IsActiveAndEnabled || Options.Count == 0) return;
        var canvas = UIFactory.Canvas($"{Name} List", ListSortingOrder);
        list = canvas.SceneObject;
        // Created before the panel, so it lies beneath it: rows get their own clicks and the
        // blocker gets those beside the panel.
        var blocker = UIFactory.Image(list.Transform, "Blocker", null, Color.Clear);
        blocker.RectTransform.Stretch();
        blocker.SceneObject.AddComponent<UIButton>().OnClick.AddListener(Hide);

        var own = RectTransform.ScreenRect;
        var visible = Math.Min(Options.Count, Math.Max(1, MaxVisibleItems));
        // The 12 is the scroll view's 6 pixel inset at top and bottom.
        var height = visible * ItemHeight + 12;
        // Y points up, so own.Y is the bottom edge. Five rows of 52 need 272 plus a gap of 6: a
        // bottom edge at 300 leaves 22 and opens below. When neither side has room, below wins.
        var below = own.Y - 6 - height >= 0 || own.YMax + 6 + height > Host.Screen.Height;
        var panel = UIFactory.Panel(list.Transform, "Panel", ListColor);
        var prt = panel.RectTransform;
        prt.SetAnchor(Vector2.Zero, new Vector2(0, below ? 1 : 0));
        prt.SizeDelta = new Vector2(own.Width, height);
        prt.AnchoredPosition = new Vector2(own.X, below ? own.Y - 6 : own.YMax + 6);

        var scroll = UIFactory.ScrollView(panel.Transform, "Scroll", vertical: true, spacing: 0);
        scroll.RectTransform.Stretch(6, 6, 6, 6);
        scroll.MovementType = Options.Count > visible ? ScrollMovement.Elastic : ScrollMovement.Clamped;
        for (var i = 0; i < Options.Count; i++) MakeItem(scroll.Content!, i);
        UILayout.ForceRebuild(canvas.RectTransform);
        // Puts the chosen row at the top where possible: with 12 options, 5 visible and value 3,
        // the position is 1 - 3/7, about 0.57. Values from 7 up stop at the bottom, 0.
        if (Options.Count > visible)
            scroll.VerticalNormalizedPosition = 1 - Math.Clamp(value / (float)(Options.Count - visible), 0, 1);
    }

    private void MakeItem(Transform parent, int index)
    {
        var option = Options[index];
        var bg = UIFactory.Image(parent, $"Item {index}", UISkin.Field, index == value ? SelectedItemColor : Color.Clear);
        bg.SceneObject.AddComponent<UILayoutElement>().PreferredHeight = ItemHeight;
        var button = bg.SceneObject.AddComponent<UIButton>();
        button.HighlightedColor = new Color(0.92f, 0.92f, 0.92f);
        var x = 16f;
        if (option.Image != null)
        {
            var pic = UIFactory.Image(bg.Transform, "Image", option.Image, Color.White);
            pic.PreserveAspect = true;
            UIFactory.Place(pic, new Vector2(0, 0.5f), new Vector2(16 + (ItemHeight - 12) / 2, 0), new Vector2(ItemHeight - 12, ItemHeight - 12));
            // Moves the label past the picture, from 16 to 68 at the default height; the picture
            // spans 16 to 56.
            x += ItemHeight;
        }
        var text = UIFactory.Text(bg.Transform, "Label", option.Text, ListFontSize, ListTextColor, TextAnchor.MiddleLeft);
        text.RectTransform.Stretch(x, 0, 44, 0);
        text.Wrap = false;
        if (index == value)
        {
            var mark = UIFactory.Image(bg.Transform, "Check", UISkin.Check, UIFactory.Mark);
            UIFactory.Place(mark, new Vector2(1, 0.5f), new Vector2(-24, 0), new Vector2(30, 30));
        }
        // Closes first, so value listeners find the list closed. Choosing the current row closes
        // it without notifying.
        button.OnClick.AddListener(() =>
        {
            Hide();
            Value = index;
        });
    }

    public void Hide()
    {
        if (list is { IsAlive: true }) SceneObject.Destroy(list);
        // Makes IsExpanded false at once and a repeated call harmless.
        list = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    protected override void OnDestroy() => Hide();
}
