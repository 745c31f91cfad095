using System.Globalization;
using Engine;
using QV.Backend;
using QV.UI.Common;

namespace QV.UI.Rank;

/// <summary>The ranking window: the ten cached entries with their rank badges, the player's own row and how far the list reaches.</summary>
public sealed class QVUIRank : Component
{
    public const int RowCount = 10;

    public Transform? rankRoot;
    public UIText? myNicknameText;
    public UIText? myScoreText;
    public UIText? myRankText;
    public UIText? topText;
    public UIButton? closeButton;

    public static readonly Color TopColor = QVTheme.RankTop;
    public static readonly Color OtherColor = QVTheme.RankOther;

    /// <summary>Row i: its rank, nickname and score texts.</summary>
    public readonly (UIText Rank, UIText Nickname, UIText Score)[] rows = new (UIText, UIText, UIText)[RowCount];

    protected override void Awake()
    {
        closeButton?.OnClick.AddListener(() => QVBackendUIManager.Instance?.CloseUI(SceneObject));
        if (rankRoot == null) return;
        // Row i is the root's child i + 1 (the first child is the header); its texts in order are rank, nickname, score.
        for (var i = 0; i < RowCount && i + 1 < rankRoot.ChildCount; i++)
        {
            var texts = rankRoot.GetChild(i + 1).SceneObject.GetComponentsInChildren<UIText>(includeInactive: true);
            if (texts.Count >= 3) rows[i] = (texts[0], texts[1], texts[2]);
        }
    }

    protected override void OnEnable()
    {
        var backend = QVBackend.Instance;
        if (backend == null) return;
        var mine = backend.myRank;
        Set(myNicknameText, mine.nickname);
        Set(myScoreText, mine.score);
        Set(myRankText, mine.rank);
        var entries = backend.rankList;
        for (var i = 0; i < RowCount && i < entries.Count; i++)
        {
            var (rank, nickname, score) = rows[i];
            if (rank == null) continue;
            nickname.Text = entries[i].nickname;
            score.Text = entries[i].score;
            rank.Text = entries[i].rank;
            if (rank.SceneObject.Transform.Parent?.SceneObject.GetComponent<UIImage>() is { } badge) badge.Color = Tint(entries[i].rank);
        }
        if (entries.Count > 0 && topText != null) topText.Text = "Top " + entries[Math.Min(entries.Count, RowCount) - 1].rank;
    }

    /// <summary>The top three's colour for ranks 1 to 3; anything else, a placeholder included, the other.</summary>
    public static Color Tint(string rank)
        => int.TryParse(rank, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n < 4 ? TopColor : OtherColor;

    private static void Set(UIText? text, string value)
    {
        if (text != null) text.Text = value;
    }
}
