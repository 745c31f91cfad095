using System.Globalization;
using QV.App;
using QV.Data;

namespace QV.UI.Dialogs;

// The title, the player's level and experience, and the rows of the units that fought.
public partial class QVUIMsgboxResult
{
    /// <summary>The units of the last battle with their experience now and before it; the profile's battle units unless told otherwise.</summary>
    public Func<IEnumerable<QVSweepExpResult>> battleUnitRows = () => QVUserInfo.Static.BattleUnits
        .Select(u => new QVSweepExpResult { TableId = u.tableId, Exp = u.exp, ExpBefore = u.startExp }).ToList();

    public void SetTitle(bool win)
    {
        winTitle?.SetActive(win);
        loseTitle?.SetActive(!win);
        thirdTitle?.SetActive(false);
    }

    public void SetWin()
    {
        SetTitle(true);
        SetWinStylePlayerUI();
        foreach (var unit in battleUnitRows()) AddUnitRow(unit.Exp, unit.ExpBefore, unit.TableId);
    }

    /// <summary>The level reached and the way through it; "Max" and an empty bar at the level limit.</summary>
    public void SetWinStylePlayerUI()
    {
        var profile = QVUserInfo.Static;
        var data = QVData.Static;
        var oldLevel = data.GetLevelFromExpUser(profile.PreExp);
        var level = data.GetLevelFromExpUser(profile.ExpTemp);
        SetLevel(level);
        levelUpMark?.SetActive(oldLevel < level);
        if (level >= QVConfig.Static.Values.PlayerLevelLimit)
        {
            SetExp(QVLabels.Max, 0f);
            return;
        }
        var t0 = data.GetExpFromExpUserTable(level - 1);
        var t1 = data.GetExpFromExpUserTable(level);
        SetExp(Text(profile.ExpTemp - t0) + " / " + Text(t1 - t0), QVExpFill.Between(profile.ExpTemp, t0, t1));
    }

    // A lost battle shows the experience from before it, against the level's whole threshold.
    private void SetLost()
    {
        SetTitle(false);
        var profile = QVUserInfo.Static;
        var level = QVData.Static.GetLevelFromExpUser(profile.PreExp);
        var threshold = QVData.Static.GetExpFromExpUserTable(level);
        SetLevel(level);
        levelUpMark?.SetActive(false);
        SetExp(Text(profile.PreExp) + " / " + Text(threshold), QVExpFill.Between(profile.PreExp, 0, threshold));
        foreach (var unit in battleUnitRows()) AddUnitRow(unit.ExpBefore, unit.ExpBefore, unit.TableId);
    }

    private void AddUnitRow(long expAfter, long expBefore, int tableId)
    {
        var row = Spawn<QVUIResultUnit>(unitTemplate, unitParent);
        row.SetUnitUI(expAfter, expBefore, tableId);
        playedUnits.Add(row);
    }

    private void SetLevel(int level)
    {
        if (levelText != null) levelText.Text = QVLabels.Level(level);
    }

    private void SetExp(string text, float fill)
    {
        if (expText != null) expText.Text = text;
        if (expBar != null) expBar.FillAmount = fill;
    }

    private static string Text(long n) => n.ToString(CultureInfo.InvariantCulture);
}
