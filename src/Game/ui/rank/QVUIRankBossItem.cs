using System.Globalization;
using Engine;
using QV.UI.Common;

namespace QV.UI.Rank;

/// <summary>The rank icon of a boss-ranking row: a medal for the top three, nothing otherwise.</summary>
public sealed class QVUIRankBossItem : Component
{
    public const string IconPrefix = "Sprite/Rank/icon_rank_0";

    public UIImage? rankImage;

    /// <summary>The medal's path for a rank text, or null when the rank has none (a placeholder, a text that is no number, 4 and below).</summary>
    public static string? IconPath(string rank)
        => int.TryParse(rank, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n is >= 1 and < 4 ? IconPrefix + n.ToString(CultureInfo.InvariantCulture) : null;

    public void SetRankImage(string rank)
    {
        var path = IconPath(rank);
        if (path != null && rankImage != null) rankImage.Sprite = QVThemeSprites.Get(path);
        EnableRankImage(path != null);
    }

    public void EnableRankImage(bool show) => rankImage?.SceneObject.SetActive(show);
}
