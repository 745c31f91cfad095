/*
 * Builds the post box window and the two templates it fills itself with, a post row and an item
 * tile. Register ties each builder to a path; QVUIPostBox, QVUIPost and QVUIPostContens then
 * instantiate rows and tiles by those paths. Each component is created first, has its fields
 * filled while the tree is built, and is added to its object last, so its Awake and OnEnable find
 * the buttons they wire. The window, the row and the tile are returned inactive, and the code that
 * uses them activates them.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;
using QV.UI.Dialogs;

namespace QV.UI.Mail;

/// <summary>
/// The post box: the currencies along the top, a framed panel with the mail list and the
/// receive-all button, and over them the input mask, the panel of what receiving all gave and the
/// pop-up of one received post. A post row and an item tile are templates of their own.
/// </summary>
public static class QVUIPostBoxTemplate
{
    public const string WindowPath = "UI/Backend/QVUIPostBox";
    public const string PostPath = "UI/Mail/QVUIPost";
    public const string ItemPath = "UI/Mail/QVUIPostItem";

    public const int EmptyTextId = 11040;
    public const int ReceiveTextId = 11041;
    public const int ReceiveAllTextId = 11042;
    public const int ReceivedTextId = 11043;

    private const float RowHeight = 116;
    private const float RowItemSize = 64;
    private const int RowItemsShown = 5;
    /// <summary>
    /// Both the cell size of the received grid and the height of the pop-up's item strip.
    /// </summary>
    private const float ReceivedItemSize = 104;

    /// <summary>
    /// Has to run before the window fills its list, since rows and tiles are looked up by these
    /// paths.
    /// </summary>
    public static void Register(EngineHost host)
    {
        host.Templates.Register(PostPath, BuildPost);
        // The received panel and the pop-up instantiate this same tile, so the size chosen here is
        // not limited to the post rows.
        host.Templates.Register(ItemPath, () => BuildItem(RowItemSize));
        host.Templates.Register(WindowPath, Build);
    }

    public static SceneObject Build()
    {
        var root = QVKit.DimmedRoot("QVUIPostBox", QVTheme.Dim);
        var box = new QVUIPostBox();
        Wallet(root.Transform, box);

        var (panel, inside) = QVKit.Panel(root.Transform, new Vector2(1120, 560), lift: -40);
        var (_, title) = QVKit.TitleBar(panel.Transform, 420, QVTheme.Ribbon, QVTheme.RibbonLip, QVTheme.RibbonInk);
        // Titles and captions are created without wording of their own; the label component gets a
        // text id and supplies the text.
        title.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = QV.Backend.QVBackend.PostBoxTitleTextId;
        box.closeButton = QVKit.CloseButton(panel.Transform, new Vector2(1, 1), new Vector2(14, 14));

        var area = UIFactory.Object("ListArea", inside);
        area.RectTransform!.Stretch(QVTheme.Space.Small, 104, QVTheme.Space.Small, 44);
        var list = QVKit.ScrollList(area.Transform, "Posts", 0, QVTheme.Space.Tight);
        list.RectTransform.Stretch();
        var content = list.Content!;
        var pad = content.SceneObject.GetComponent<UIVerticalLayoutGroup>()!;
        pad.PaddingLeft = pad.PaddingRight = pad.PaddingTop = pad.PaddingBottom = QVTheme.Space.Tight;
        box.listContent = content.SceneObject.Transform;
        // Shares the list's area, so the hint takes the place of the rows when there are none.
        box.emptyHint = EmptyHint(area.Transform);

        var receiveAll = QVKit.Button(inside, "ReceiveAll", "", QVTheme.Ok, QVTheme.Font.Label + 4, new Vector2(280, 76));
        UIFactory.Place(receiveAll, new Vector2(1, 0), new Vector2(-QVTheme.Space.Large, QVTheme.Space.Medium), new Vector2(280, 76));
        Caption(receiveAll, ReceiveAllTextId);
        // Must be set before Contents runs below, which takes this button from the box as the one
        // its pop-up hides.
        box.receiveAllButton = receiveAll;

        var mask = UIFactory.Image(root.Transform, "Mask", null, QVTheme.Shade.WithAlpha(0.25f));
        mask.RectTransform.Stretch();
        // Starts hidden; QVUIPostBox shows it while a receive is running.
        mask.SceneObject.SetActive(false);
        box.mask = mask.SceneObject;

        ReceivedPanel(root.Transform, box);
        box.contents = Contents(root.Transform, box);

        // Added only now that the fields are filled: Awake attaches listeners through
        // null-conditional calls, so a button still missing then would stay dead without any
        // error.
        root.AddComponent(box);
        root.SetActive(false);
        return root;
    }

    // The four currencies where the home screen has them, so the window sits over the same figures; each "+" opens its shop tab.
    private static void Wallet(Transform root, QVUIPostBox box)
    {
        // Laid out as home's strip lays out its pills: from the right edge, one medium space apart.
        var right = -12f;
        (UIText, UIButton) Next(string name, string icon, Color tint, float width)
        {
            var chip = Chip(root, name, icon, tint, right, width);
            right -= width + QVTheme.Space.Medium;
            return chip;
        }
        var coupon = Next("Coupon", QVThemeSprites.CouponIcon, QVTheme.Coupon, 170);
        var gem = Next("Gem", QVThemeSprites.GemIcon, QVTheme.Gem, 180);
        var gold = Next("Gold", QVThemeSprites.GoldIcon, QVTheme.Gold, 180);
        // The table id is read only for UNIT, so 0 does for AP.
        var ap = Next("Ap", QVUIPostItem.IconPathOf(QV.Data.QVItemType.AP, 0), QVTheme.Ap, 206);
        (box.goldText, box.gemText, box.couponText, box.apText) = (gold.Item1, gem.Item1, coupon.Item1, ap.Item1);
        // Listed in the order of QVUIPostBox.StoreTabs, not in the order the chips were made; a
        // swap here would open the wrong shop tab.
        box.storeButtons = [gold.Item2, gem.Item2, coupon.Item2, ap.Item2];
        var timer = QVKit.Outlined(UIFactory.Text(root, "ApTime", "", QVTheme.Font.Small, QVTheme.Ap, TextAnchor.MiddleRight), QVTheme.Font.Small);
        // After the last chip the edge has moved one medium space too far, so that space is added
        // back and a tight one taken off. The widths 170, 180, 180 and 206 from -12 put the AP
        // chip's left edge at -748 less three medium spaces, and the timer ends one tight space
        // left of it.
        UIFactory.Place(timer, new Vector2(1, 1), new Vector2(right + QVTheme.Space.Medium - QVTheme.Space.Tight, -18), new Vector2(96, QVTheme.Size.ChipHeight));
        box.apTimeText = timer;
    }

    private static (UIText Amount, UIButton Plus) Chip(Transform root, string name, string icon, Color tint, float x, float width)
        => QVKit.CurrencyChip(root, name, QVThemeSprites.Get(icon), Color.White, tint, new Vector2(x, -18), width);

    private static SceneObject EmptyHint(Transform area)
    {
        var hint = UIFactory.Object("Empty", area);
        hint.RectTransform!.Stretch();
        var letter = QVKit.IconDisc(hint.Transform, "Letter", QVTheme.Sky, new Vector2(0.5f), new Vector2(0, 46), 132);
        letter.Sprite = QVThemeSprites.Get(QVUIPostItem.LetterIcon);
        var text = UIFactory.Text(hint.Transform, "Text", "", QVTheme.Font.Label, QVTheme.Caption);
        UIFactory.Place(text, new Vector2(0.5f), new Vector2(0, -70), new Vector2(640, 70));
        text.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = EmptyTextId;
        // QVUIPostBox.PopulateList decides on each rebuild whether it shows.
        hint.SetActive(false);
        return hint;
    }

    // What receiving all gave, over the list: a green ribbon, the tiles and OK.
    private static void ReceivedPanel(Transform root, QVUIPostBox box)
    {
        var layer = QVKit.DimmedRoot("Received", QVTheme.Dim);
        // The layer is made without a parent; passing false keeps its local layout under the
        // window instead of preserving its world position.
        layer.Transform.SetParent(root, worldPositionStays: false);
        var (panel, inside) = QVKit.Panel(layer.Transform, new Vector2(760, 440));
        var (_, title) = QVKit.TitleBar(panel.Transform, 380, QVTheme.RewardRibbon, QVTheme.RewardLip, QVTheme.RewardInk);
        title.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = ReceivedTextId;
        var well = UIFactory.Image(inside, "Well", UISkin.Panel, QVTheme.Well);
        well.RectTransform.Stretch(QVTheme.Space.Wide, 124, QVTheme.Space.Wide, 56);
        var grid = QVKit.Grid(well.Transform, "Items", new Vector2(ReceivedItemSize, ReceivedItemSize), 5, QVTheme.Space.Medium, QVTheme.Space.Medium);
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        box.receivedItemContent = grid.SceneObject.Transform;
        var row = QVMsgboxLook.ButtonRow(inside);
        // QVUIPostBox.Awake wires this button to Confirm, which closes the panel and destroys the
        // tiles.
        box.confirmButton = QVMsgboxLook.Button(row, "OK", QVMsgboxWords.Word.OK, QVMsgboxLook.OkColor);
        layer.SetActive(false);
        box.receivedPanel = layer;
    }

    // One received post: its title on the ribbon, its text in the well, what it gave, OK.
    private static QVUIPostContens Contents(Transform root, QVUIPostBox box)
    {
        var layer = QVKit.DimmedRoot("Contents", QVTheme.Dim);
        layer.Transform.SetParent(root, worldPositionStays: false);
        var (panel, inside) = QVKit.Panel(layer.Transform, new Vector2(800, 480));
        var (_, title) = QVKit.TitleBar(panel.Transform, 460, QVTheme.RewardRibbon, QVTheme.RewardLip, QVTheme.RewardInk);
        // The 236 leaves room below the text for the item strip, which starts 118 above the bottom
        // and is 104 high, so it ends at 222.
        var text = QVMsgboxLook.MessageWell(inside, QVTheme.Space.Wide, 236, QVTheme.Space.Wide, 56, QVTheme.Font.Label);
        var strip = UIFactory.Object("Items", inside);
        Place(strip, new Vector2(0.5f, 0), new Vector2(0, 118), new Vector2(700, ReceivedItemSize));
        var h = strip.AddComponent<UIHorizontalLayoutGroup>();
        h.Spacing = QVTheme.Space.Medium;
        h.ChildAlignment = TextAnchor.MiddleCenter;
        var row = QVMsgboxLook.ButtonRow(inside);
        var ok = QVMsgboxLook.Button(row, "OK", QVMsgboxWords.Word.OK, QVMsgboxLook.OkColor);
        // The receive-all button goes in as hiddenButton: the pop-up hides it on opening, and the
        // list refresh sent on closing shows it again.
        var contents = new QVUIPostContens { titleText = title, contentText = text, closeButton = ok, itemContent = strip.Transform, hiddenButton = box.receiveAllButton?.SceneObject };
        layer.AddComponent(contents);
        layer.SetActive(false);
        return contents;
    }

    /// <summary>One post: the letter, title, text and expiry at the left, its items, and Receive at the right.</summary>
    public static SceneObject BuildPost()
    {
        var card = QVKit.ListCard(null, "QVUIPost", RowHeight);
        // Relies on ListCard giving the card a child named "Face"; everything in the row hangs
        // from it.
        var face = card.Transform.Find("Face")!;
        var post = new QVUIPost();
        post.icon = QVKit.IconDisc(face, "Letter", QVTheme.Sky, new Vector2(0, 0.5f), new Vector2(QVTheme.Space.Medium, 0), 84);
        // The three lines are stacked around the row's middle: the title at 30 with height 32, the
        // text at -2 with 26 and the expiry at -32 with 22 cover 14 to 46, -15 to 11 and -43 to
        // -21, so they do not overlap.
        post.titleText = Line(face, "Title", QVTheme.Font.Label, QVTheme.TextDark, 30, 32);
        // A long text is cut at the row's middle column, never run under the items.
        var clip = UIFactory.Image(face, "ContentClip", null, Color.Clear);
        UIFactory.Place(clip, new Vector2(0, 0.5f), new Vector2(120, -2), new Vector2(340, 26));
        // A transparent image can still catch the pointer; with this off, presses and drags reach
        // what lies behind it.
        clip.RaycastTarget = false;
        clip.SceneObject.AddComponent<UIMask>();
        post.contentText = UIFactory.Text(clip.Transform, "Content", "", QVTheme.Font.Small, QVTheme.Body, TextAnchor.MiddleLeft);
        // Without wrapping a long text runs on along its line, and the mask cuts it at the clip's
        // width of 340.
        post.contentText.Wrap = false;
        post.expirationText = Line(face, "Expiry", QVTheme.Font.Tiny, QVTheme.Muted, -32, 22);

        var items = UIFactory.Object("Items", face);
        // Room for five; a longer list is clipped rather than run under the text.
        Place(items, new Vector2(1, 0.5f), new Vector2(-224, 0), new Vector2(RowItemsShown * RowItemSize + (RowItemsShown - 1) * 6, RowItemSize));
        var itemClip = items.AddComponent<UIImage>();
        itemClip.Color = Color.Clear;
        itemClip.RaycastTarget = false;
        items.AddComponent<UIMask>();
        var h = items.AddComponent<UIHorizontalLayoutGroup>();
        h.Spacing = 6;
        // Aligned right, so a short list of items sits beside the button.
        h.ChildAlignment = TextAnchor.MiddleRight;
        post.itemContent = items.Transform;

        var receive = QVKit.Button(face, "Receive", "", QVTheme.Ok, QVTheme.Font.Label, new Vector2(190, 68));
        UIFactory.Place(receive, new Vector2(1, 0.5f), new Vector2(-QVTheme.Space.Medium, 0), new Vector2(190, 68));
        Caption(receive, ReceiveTextId);
        // QVUIPost.OnEnable attaches its receive handler to this button, so it must be set before
        // a row is activated.
        post.receiveButton = receive;

        card.SceneObject.AddComponent(post);
        card.SceneObject.SetActive(false);
        return card.SceneObject;
    }

    /// <summary>
    /// Returns an empty tile: QVUIPostItem.Set fills in the icon and count after it is
    /// instantiated.
    /// </summary>
    public static SceneObject BuildItem(float size)
    {
        var (tile, icon, count) = QVKit.ItemTile(null, "QVUIPostItem", size);
        tile.AddComponent(new QVUIPostItem { icon = icon, countText = count });
        tile.SetActive(false);
        return tile;
    }

    // A left-aligned line of the row, between the letter and the items.
    private static UIText Line(Transform face, string name, float size, Color colour, float y, float height)
    {
        var text = UIFactory.Text(face, name, "", size, colour, TextAnchor.MiddleLeft);
        UIFactory.Place(text, new Vector2(0, 0.5f), new Vector2(120, y), new Vector2(340, height));
        text.Wrap = false;
        // A long title or date shrinks to fit its 340 wide line, from the given size down to
        // Font.Least, instead of wrapping into the line below.
        text.BestFit = true;
        text.MaxSize = size;
        text.MinSize = QVTheme.Font.Least;
        return text;
    }

    /// <summary>
    /// Positions a bare SceneObject, where the UIFactory.Place calls here take a component. The
    /// object must have a RectTransform.
    /// </summary>
    private static void Place(SceneObject obj, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = obj.RectTransform!;
        rt.SetAnchor(anchor);
        rt.SizeDelta = size;
        rt.AnchoredPosition = position;
    }

    /// <summary>
    /// The button must have a child named "Label"; without one this fails on null.
    /// </summary>
    private static void Caption(UIButton button, int textId)
        => button.SceneObject.Transform.Find("Label")!.SceneObject.AddComponent<QVMsgboxTextLabel>().textId = textId;
}
