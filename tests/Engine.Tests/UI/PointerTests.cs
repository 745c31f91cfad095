/*
 * Checks which widget receives clicks, drags, drops, hover and typed text on a simulated screen. A
 * test builds widgets through `UIFixture` or `UIFactory`, sends input through `f.Input`, runs
 * frames on `f.Host` and compares what its listeners recorded. Single steps such as `PointerDown`
 * are followed by a frame before the result is read, while `f.Tap` and `f.Drag` are asserted on
 * directly. Boxes and pointer positions share one space: a box at 100, 100 sized 100 by 100 holds
 * the point (150, 150).
 */
using System.Numerics;
using Engine;

namespace Engine.Tests.UI;

public class PointerTests
{
    /// <summary>
    /// Makes a plain box clickable by implementing the handler, and keeps the buttons in order of
    /// arrival so that both the number and the sequence of clicks can be checked.
    /// </summary>
    private sealed class ClickRecorder : Component, IPointerClickHandler
    {
        public readonly List<PointerButton> Buttons = new();
        public void OnPointerClick(PointerEventData e) => Buttons.Add(e.Button);
    }

    [Fact]
    public void TheSecondButtonClicksWhatIsNoWidgetAndIsNoTouch()
    {
        using var f = new UIFixture();
        var icon = f.Box("Icon", 100, 100, 100, 100).SceneObject.AddComponent<ClickRecorder>();
        var button = f.Button("B", 300, 100, 100, 100);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        f.Input.SecondaryDown(new Vector2(150, 150));
        f.Host.RunFrame();
        // A secondary press is tracked apart from touches: it reads as held while the touch count
        // stays 0.
        Assert.Equal(0, f.Input.TouchCount);
        Assert.True(f.Input.SecondaryHeld);
        f.Input.SecondaryUp(new Vector2(150, 150));
        f.Host.RunFrame();
        f.Tap(150, 150);
        Assert.Equal([PointerButton.Right, PointerButton.Left], icon.Buttons);

        // Released elsewhere clicks nothing; a widget answers the main button only.
        f.Input.SecondaryDown(new Vector2(150, 150));
        f.Host.RunFrame();
        f.Input.SecondaryUp(new Vector2(350, 150));
        f.Host.RunFrame();
        f.Input.SecondaryTap(new Vector2(350, 150));
        f.Host.RunFrames(2);
        Assert.Equal(2, icon.Buttons.Count);
        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// Press and release get separate frames so that the state between them can be seen: pressed,
    /// but not yet clicked.
    /// </summary>
    [Fact]
    public void AButtonClicksOnReleaseOverItselfOnly()
    {
        using var f = new UIFixture();
        var a = f.Button("A", 100, 100, 100, 100);
        var b = f.Button("B", 300, 100, 100, 100);
        var clicks = new List<string>();
        a.OnClick.AddListener(() => clicks.Add("A"));
        b.OnClick.AddListener(() => clicks.Add("B"));

        f.Input.PointerDown(new Vector2(150, 150));
        f.Host.RunFrame();
        Assert.Empty(clicks);
        Assert.True(a.IsPressed);
        f.Input.PointerUp(new Vector2(150, 150));
        f.Host.RunFrame();
        Assert.Equal(["A"], clicks);

        // Pressed on A, released on B: neither clicks (no drag handler, so no drag either).
        f.Input.PointerDown(new Vector2(150, 150));
        f.Host.RunFrame();
        f.Input.PointerUp(new Vector2(350, 150));
        f.Host.RunFrame();
        Assert.Equal(["A"], clicks);
    }

    /// <summary>
    /// `b` is created after `under` and lies above it at (150, 150), so it must swallow the tap
    /// even though it does not answer it.
    /// </summary>
    [Fact]
    public void ANonInteractableButtonNeitherClicksNorLetsThePressThrough()
    {
        using var f = new UIFixture();
        var under = f.Button("Under", 0, 0, 400, 400);
        var b = f.Button("B", 100, 100, 100, 100);
        b.Interactable = false;
        var clicks = 0;
        b.OnClick.AddListener(() => clicks++);
        // The listeners add 1 and 10, so a wrong total names the culprit: 1 for `b`, 10 for
        // `under`, 11 for both.
        under.OnClick.AddListener(() => clicks += 10);
        f.Tap(150, 150);
        Assert.Equal(0, clicks);
        f.Host.RunFrame();
        Assert.True(((UIImage)b.TargetGraphic!).StateGreyscale);
    }

    /// <summary>
    /// The press lands on the button, which has no drag trigger, so the drag goes up to the card,
    /// which has one. Both write to one log, which shows the order of events and that the long drag
    /// adds no "click".
    /// </summary>
    [Fact]
    public void ADragOnAChildButtonGoesToTheDraggableAncestorAndSuppressesTheClick()
    {
        using var f = new UIFixture();
        var panel = f.Box("Card", 100, 100, 300, 300);
        var log = new List<string>();
        var trigger = panel.SceneObject.AddComponent<UIEventTrigger>();
        trigger.Add(PointerEventKind.BeginDrag, _ => log.Add("begin"));
        trigger.Add(PointerEventKind.Drag, e => log.Add($"drag {e.Position.X:0}"));
        trigger.Add(PointerEventKind.EndDrag, _ => log.Add("end"));
        var button = f.Button("Button", 150, 150, 100, 100, panel.RectTransform);
        button.OnClick.AddListener(() => log.Add("click"));

        // Small moves under the threshold are still a click.
        f.Drag(new Vector2(200, 200), new Vector2(205, 200), steps: 1);
        Assert.Equal(["click"], log);
        log.Clear();

        // The drag leaves both the button and the card; the card keeps every event.
        f.Drag(new Vector2(200, 200), new Vector2(800, 200), steps: 4);
        // 600 pixels in 4 steps make 150 a step, hence 350, 500, 650 and 800; the card ends at x =
        // 400, so the last three lie outside it.
        Assert.Equal(["begin", "drag 350", "drag 500", "drag 650", "drag 800", "end"], log);
        Assert.False(button.IsPressed);
    }

    /// <summary>
    /// The card follows the pointer by adding each `Delta`, so it covers the slot at the release.
    /// The drop must still reach the slot, with the card named as `PointerDrag`.
    /// </summary>
    [Fact]
    public void ADropReachesTheWidgetUnderTheDraggedOne()
    {
        using var f = new UIFixture();
        var slot = f.Box("Slot", 600, 100, 200, 200);
        var dropped = new List<string>();
        slot.SceneObject.AddComponent<UIEventTrigger>().Add(PointerEventKind.Drop, e => dropped.Add(e.PointerDrag!.Name));
        var card = f.Box("Card", 100, 100, 100, 100);
        card.SceneObject.AddComponent<UIEventTrigger>().Add(PointerEventKind.Drag, e =>
            card.RectTransform.AnchoredPosition += e.Delta);
        f.Drag(new Vector2(150, 150), new Vector2(700, 200));
        Assert.Equal(["Card"], dropped);
    }

    [Fact]
    public void EnterAndExitFollowThePointer()
    {
        using var f = new UIFixture();
        var box = f.Box("Box", 100, 100, 100, 100);
        var log = new List<string>();
        var t = box.SceneObject.AddComponent<UIEventTrigger>();
        t.Add(PointerEventKind.Enter, _ => log.Add("enter"));
        t.Add(PointerEventKind.Exit, _ => log.Add("exit"));
        f.Input.PointerMove(new Vector2(150, 150));
        f.Host.RunFrame();
        // This second move stays inside the box (100 to 200) and must not log another "enter".
        f.Input.PointerMove(new Vector2(160, 150));
        f.Host.RunFrame();
        f.Input.PointerMove(new Vector2(500, 150));
        f.Host.RunFrame();
        Assert.Equal(["enter", "exit"], log);
    }

    [Fact]
    public void AnInputFieldTakesTypedTextWhileSelected()
    {
        using var f = new UIFixture();
        var field = UIFactory.InputField(f.Canvas.Transform, "Name", "닉네임");
        UIFactory.Place(field, new Vector2(0.5f), Vector2.Zero, new Vector2(360, 56));
        field.CharacterLimit = 6;
        var ended = new List<string>();
        var submitted = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);
        field.OnSubmit.AddListener(submitted.Add);
        f.Host.RunFrame();
        Assert.True(field.Placeholder!.ActiveSelf);

        f.Tap(640, 360);
        Assert.True(field.IsFocused);
        // The backspace character inside typed text is dropped, not obeyed: the field holds "용사x"
        // and the key press below removes the "x". Had it deleted a character, "사" would be
        // missing from the final text.
        f.Input.Type("용사\u0008x");
        f.Host.RunFrame();
        f.Input.PressKey(Key.Backspace);
        f.Host.RunFrames(2);
        // Two characters are left and the limit is 6, so only "0123" fits and the other four
        // digits are discarded.
        f.Input.Type("01234567");
        f.Host.RunFrame();
        Assert.Equal("용사0123", field.Text);
        Assert.False(field.Placeholder.ActiveSelf);

        f.Input.PressKey(Key.Enter);
        f.Host.RunFrames(2);
        Assert.False(field.IsFocused);
        Assert.Equal(["용사0123"], submitted);
        Assert.Equal(["용사0123"], ended);

        // A press elsewhere ends the edit too.
        f.Tap(640, 360);
        f.Tap(10, 10);
        Assert.Equal(2, ended.Count);
    }

    /// <summary>
    /// `text` is the stored value and `shown` the drawn one; they differ only for the password. The
    /// integer case keeps the leading minus and drops the letter and the second minus, so "-12a-3"
    /// becomes "-123".
    /// </summary>
    [Theory]
    [InlineData(InputContentType.IntegerNumber, "-12a-3", "-123", "-123")]
    [InlineData(InputContentType.Password, "pa55", "pa55", "****")]
    [InlineData(InputContentType.Standard, "가나 ab", "가나 ab", "가나 ab")]
    public void ContentTypesFilterAndMaskTypedText(InputContentType type, string typed, string text, string shown)
    {
        using var f = new UIFixture();
        var field = UIFactory.InputField(f.Canvas.Transform, "F", "");
        field.ContentType = type;
        // Focuses the field from code, as typed text goes to the selected field and nothing is
        // tapped here.
        field.ActivateInputField();
        f.Input.Type(typed);
        f.Host.RunFrame();
        Assert.Equal(text, field.Text);
        Assert.Equal(shown, field.TextComponent!.Text);
    }
}
