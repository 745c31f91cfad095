using System.Numerics;
using Engine;

namespace QV.Samples;

/// <summary>
/// A grid of sprite buttons showing the player's items, kept at one of nine anchors of the view
/// (0..2 along the top, 3..5 across the middle, 6..8 along the bottom, each left, centre, right).
/// A click on a button selects it, and the hub tells the listeners which item that is.
/// </summary>
public class CommandBar : Component
{
    public CommandButton[] Buttons = [];
    public bool Anchored = true;
    public Vector2 AnchorOffset = Vector2.Zero;
    public int Anchor = 7;
    public float ButtonSize = 1.28f;
    public float Rows = 1f;
    public float Columns = 6f;
    public float RowGap;
    public float ColumnGap;
    public Sprite? NormalSprite;
    public Sprite? SelectedSprite;
    public float ScreenHeight;
    public float ScreenWidth;
    public bool CanSelect = true;
    public CommandButton? Selected;

    public bool CanSelectButton => CanSelect;
    public int Layer => SceneObject.Layer;

    public float Width => ButtonSize * Columns + Math.Clamp(ColumnGap * (Columns - 1f), 0f, 2147483648f);
    public float Height => ButtonSize * Rows + Math.Clamp(RowGap * (Rows - 1f), 0f, 2147483648f);

    protected override void Awake()
    {
        var camera = Camera2D.Main(Host);
        ScreenHeight = 2f * (camera?.OrthographicSize ?? 5f);
        ScreenWidth = ScreenHeight * Host.Screen.Width / Host.Screen.Height;
    }

    protected override void Start()
    {
        MessagingManager.Instance?.SubscribeUIEvent(SetCanSelectButton);
        InitCommandButtons();
    }

    protected override void Update()
    {
        var at = Anchored ? CalculateAnchorScreenPosition() : Transform.Position.XY();
        SetPosition(at.X, at.Y);
        ClickButtons();
    }

    protected override void OnDestroy()
    {
        if (MessagingManager.Instance is { } hub) hub.UnSubscribeUIEvent(SetCanSelectButton);
    }

    public void InitCommandButtons()
    {
        var count = (int)Rows * (int)Columns;
        var inventory = DemoWorldState.Player.Inventory;
        Buttons = new CommandButton[count];
        for (var i = 0; i < count; i++)
        {
            var button = CreateButton();
            if (i < inventory.Count) button.AddInventoryItem(inventory[i]);
            Buttons[i] = button;
        }
        InitButtonPositions();
    }

    public CommandButton CreateButton()
    {
        var obj = new SceneObject("CommandButton");
        obj.Transform.SetParent(Transform, false);
        obj.AddComponent<SpriteRenderer>();
        obj.AddComponent<BoxCollider2D>();
        var button = obj.AddComponent<CommandButton>();
        button.Init(this);
        return button;
    }

    public void InitButtonPositions()
    {
        var i = 0;
        for (var r = 0; r < Rows; r++)
        for (var c = 0; c < Columns; c++)
        {
            if (i >= Buttons.Length) return;
            var t = Buttons[i++].Transform;
            // Depth scale stays 1: the plane has no depth, and a zero would make the transform singular.
            t.LocalScale = new Vector3(ButtonSize, ButtonSize, 1f);
            t.LocalPosition = new Vector3(c * (ButtonSize + ColumnGap), -r * (ButtonSize + RowGap), 0f);
        }
    }

    /// <summary>The top-left button's place for the anchor, in world units from the view's centre, plus the offset.</summary>
    public Vector2 CalculateAnchorScreenPosition()
    {
        float w = ScreenWidth, h = ScreenHeight;
        var at = Anchor switch
        {
            0 => new Vector2(ButtonSize - w / 2f, h / 2f - Height),
            1 => new Vector2(-Width / 2f, h / 2f - Height),
            2 => new Vector2(w / 2f - Width, h / 2f - Height),
            3 => new Vector2(ButtonSize - w / 2f, Height / 2f),
            4 => new Vector2(-Width / 2f, Height / 2f),
            5 => new Vector2(w / 2f - Width, Height / 2f),
            6 => new Vector2(ButtonSize - w / 2f, Height - h / 2f),
            7 => new Vector2(-Width / 2f, Height - h / 2f),
            8 => new Vector2(w / 2f - Width, Height - h / 2f),
            _ => Vector2.Zero,
        };
        return at + AnchorOffset;
    }

    public void SetPosition(float x, float y) => Transform.Position = new Vector3(x, y, 0f);

    public void SelectButton(CommandButton? button)
    {
        ResetSelection(button);
        MessagingManager.Instance?.BroadcastInventoryEvent(button?.Item);
    }

    public void ResetSelection(CommandButton? button)
    {
        if (Selected != null)
        {
            Selected.Selected = false;
            Selected.UpdateSelection();
        }
        Selected = button;
    }

    public void SetCanSelectButton(bool dialogVisible) => CanSelect = !dialogVisible;

    // The scene's wiring: a click on a button selects it while selection is allowed.
    private void ClickButtons()
    {
        var input = Host.Input;
        if (!CanSelect || !input.PointerReleasedThisFrame || Camera2D.Main(Host) is not { } camera) return;
        var world = camera.ScreenToWorld(input.PointerPosition).XY();
        foreach (var b in Buttons)
            if (b.GetComponent<BoxCollider2D>() is { } box && box.IsActiveAndEnabled && box.OverlapPoint(world))
            {
                SelectButton(b);
                return;
            }
    }
}
