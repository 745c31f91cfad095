/*
 * Builds the options screen in code and registers it as a template. Build creates the controls in
 * two columns, stores them in the fields of one QVUIOption and adds that component to the hidden
 * root at the end. From there QVUIOption takes over: Awake attaches the handlers, and OnEnable
 * loads the current settings into the controls.
 */
using System.Numerics;
using Engine;
using QV.UI.Common;

namespace QV.UI.Options;

/// <summary>
/// The options screen: switches and the quality choice on the left, the language, the account and
/// its buttons on the right, and a mask over it all while a cloud backup runs.
/// </summary>
public static class QVUIOptionTemplate
{
    public const string Path = "UI/Options/QVUIOption";

    public const int TitleTextId = 10704;
    public const int SoundTextId = 11010;
    public const int MusicTextId = 11011;
    public const int GraphicsTextId = 11012;
    public const int HighTextId = 11013;
    public const int LowTextId = 11014;
    public const int PushTextId = 11015;
    public const int LanguageTextId = 11016;
    public const int PrivacyTextId = 11017;
    public const int LogoutTextId = 11018;
    public const int LinkTextId = 11019;
    public const int AccountTextId = 11020;
    public const int NoticesTextId = 11021;
    public const int ChatTextId = 11022;

    /// <summary>
    /// Two columns share this row size: the left one ends at 30 + 470 = 500, so the right one at
    /// 516 leaves a gap of 16.
    /// </summary>
    private static readonly Vector2 RowSize = new(470, 80);
    private static readonly Vector2 ButtonSize = new(222, 66);
    private const float Left = 30;
    private const float Right = 516;
    private const float Top = 66;
    /// <summary>
    /// A row's height of 80 plus a gap of 16; the fourth row therefore starts at 66 + 3 * 96 = 354.
    /// </summary>
    private const float Step = 96;

    public static void Register(EngineHost host)
    {
        if (!host.Templates.Has(Path)) host.Templates.Register(Path, Build);
    }

    public static SceneObject Build()
    {
        var (root, _, inside, close) = QVKit.Window("Options", new Vector2(1040, 560), TitleTextId);
        // No close handler is added here, because QVUIOption.Awake attaches Close, which saves the
        // options before it hides the screen.
        var option = new QVUIOption { m_CloseButton = close };

        option.m_SoundFxToggle = QVKit.Switch(QVKit.SettingRow(inside, "SoundFx", SoundTextId, new Vector2(Left, Top), RowSize), "Toggle");
        option.m_MusicToggle = QVKit.Switch(QVKit.SettingRow(inside, "Music", MusicTextId, new Vector2(Left, Top + Step), RowSize), "Toggle");
        option.m_PushToggle = QVKit.Switch(QVKit.SettingRow(inside, "Push", PushTextId, new Vector2(Left, Top + 2 * Step), RowSize), "Toggle");
        var quality = QVKit.SettingRow(inside, "Quality", GraphicsTextId, new Vector2(Left, Top + 3 * Step), RowSize);
        // The shared group makes the two choices exclusive. QVUIOption reacts only to the toggle
        // that turns on, so a switch from one to the other sets the quality once.
        var group = quality.SceneObject.AddComponent<UIToggleGroup>();
        option.m_LowQualityToggle = QVKit.Choice(quality, "Low", LowTextId, QVTheme.Space.Medium, 110, group);
        option.m_HighQualityToggle = QVKit.Choice(quality, "High", HighTextId, QVTheme.Space.Medium + 118, 110, group);

        var language = QVKit.SettingRow(inside, "Language", LanguageTextId, new Vector2(Right, Top), RowSize);
        // The rows come from Languages in order, because QVUIOption uses the drop-down's index as
        // an index into that list. The column names are only first captions; OnEnable replaces
        // them with the translated names where there are any.
        var dropdown = UIFactory.Dropdown(language, "Dropdown", QVUIOption.Languages.Select(l => l.Column), QVTheme.Font.Label);
        UIFactory.Place(dropdown, new Vector2(1, 0.5f), new Vector2(-QVTheme.Space.Medium, 0), new Vector2(226, 54));
        dropdown.MaxVisibleItems = 6;
        dropdown.ListTextColor = QVTheme.TextDark;
        option.m_LanguageDropdown = dropdown;

        var account = QVKit.SettingRow(inside, "Account", AccountTextId, new Vector2(Right, Top + Step), RowSize);
        // QVUIOption overwrites this caption when the screen shows, but keeps it for a logged-in
        // name of three characters or fewer.
        var id = UIFactory.Text(account, "Id", QVUIOption.NeedLogin, QVTheme.Font.Small, QVTheme.Muted, TextAnchor.MiddleRight);
        id.RectTransform.AnchorMin = new Vector2(0.45f, 0);
        id.RectTransform.AnchorMax = Vector2.One;
        id.RectTransform.SizeDelta = new Vector2(-QVTheme.Space.Medium, 0);
        // With the pivot on the right edge, the shift and the reduced width cancel out on the
        // left: the text starts at 45% of the row, 211.5 of 470, and ends Medium before the right
        // edge.
        id.RectTransform.Pivot = new Vector2(1, 0.5f);
        id.RectTransform.AnchoredPosition = new Vector2(-QVTheme.Space.Medium, 0);
        id.Wrap = false;
        id.BestFit = true;
        id.MinSize = QVTheme.Font.Least;
        id.MaxSize = QVTheme.Font.Small;
        option.m_AccountText = id;

        var buttons = UIFactory.Object("AccountButtons", inside);
        // Five buttons in two columns need three rows, hence three button heights and two gaps.
        QVKit.AtTopLeft(buttons, new Vector2(Right, Top + 2 * Step), new Vector2(RowSize.X, 3 * ButtonSize.Y + 2 * QVTheme.Space.Small));
        var grid = buttons.AddComponent<UIGridLayoutGroup>();
        grid.CellSize = ButtonSize;
        // The columns take what the buttons leave, 470 - 2 * 222 = 26, so the grid's outer edges
        // line up with the rows above. Creation order below decides which cell a button gets.
        grid.Spacing = new Vector2(RowSize.X - 2 * ButtonSize.X, QVTheme.Space.Small);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        grid.ChildAlignment = TextAnchor.UpperLeft;
        option.m_NoticeButton = QVKit.TextButton(buttons.Transform, "Notices", NoticesTextId, QVTheme.Accent, ButtonSize);
        option.m_ChatButton = QVKit.TextButton(buttons.Transform, "Chat", ChatTextId, QVTheme.Trial, ButtonSize);
        option.m_PrivacyButton = QVKit.TextButton(buttons.Transform, "Privacy", PrivacyTextId, QVTheme.Primary, ButtonSize);
        option.m_AccountLinkButton = QVKit.TextButton(buttons.Transform, "AccountLink", LinkTextId, QVTheme.Positive, ButtonSize);
        option.m_LogoutButton = QVKit.TextButton(buttons.Transform, "Logout", LogoutTextId, QVTheme.Alert, ButtonSize);

        // Parented to the root and created after the window's content, so it is drawn over all of
        // it. It stays hidden until EVENT_ENABLE_BACKUP_MASK turns it on.
        var mask = UIFactory.Image(root.Transform, "BackupMask", null, QVTheme.Shade);
        mask.RectTransform.Stretch();
        mask.SceneObject.SetActive(false);
        option.m_BackupMask = mask.SceneObject;

        // Added while hidden: the screen fills itself only when it is shown.
        root.SetActive(false);
        // The control fields must be set by now: Awake passes over a null one silently, and that
        // control would do nothing.
        root.AddComponent(option);
        return root;
    }
}
