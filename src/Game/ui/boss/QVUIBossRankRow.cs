/*
 * Copies one ranking entry into the row's texts and hands its rank to the medal component, which
 * sets the matching image; a widget that is not assigned is skipped, and the others are still
 * filled.
 */
using Engine;
using QV.Backend;
using QV.UI.Rank;

namespace QV.UI.Boss;

/// <summary>One row of the boss panel's ranking: medal, rank, level, nickname and score.</summary>
public sealed class QVUIBossRankRow : Component
{
    public QVUIRankBossItem? rankItem;
    public UIText? rankText;
    public UIText? levelText;
    public UIText? nicknameText;
    public UIText? scoreText;

    public void Set(QVRankData entry)
    {
        if (rankText != null) rankText.Text = entry.rank;
        if (levelText != null) levelText.Text = "Lv." + entry.level;
        if (nicknameText != null) nicknameText.Text = entry.nickname;
        if (scoreText != null) scoreText.Text = entry.score;
        rankItem?.SetRankImage(entry.rank);
    }
}
