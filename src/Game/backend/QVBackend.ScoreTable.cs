/*
 * Queues inserts and updates of one score through the backend service and keeps the row's id in
 * scoreRowId, so later writes reach the same row. UpdateScore2 chooses between InsertScore and
 * UpdateScore, and the id is learned in the answer callbacks. Without a Service nothing is sent or
 * logged.
 */
using System.Globalization;

namespace QV.Backend;

// A small table of the player's best score, kept beside the ranking; each write is logged as done or failed.
public sealed partial class QVBackend
{
    public string scoreTable = "score";
    public string scoreColumn = "score";
    /// <summary>
    /// Empty until an answer supplies an id; UpdateScore passes it as it is, so it must be filled
    /// first.
    /// </summary>
    private string scoreRowId = "";

    public void InsertScore(long score)
        => Service?.InsertQueued(scoreTable, ScoreColumns(score), answer =>
        {
            lastResult = answer;
            LogScore(answer.IsSuccess, score);
            if (answer.IsSuccess && ReadText(answer.Json?["inDate"]) is { Length: > 0 } id) scoreRowId = id;
        });

    public void UpdateScore(long score)
        => Service?.Enqueue(s => s.Update(scoreTable, scoreRowId, ScoreColumns(score)), answer =>
        {
            lastResult = answer;
            LogScore(answer.IsSuccess, score);
        });

    /// <summary>Updates the kept row, else finds the player's own row first, else inserts one.</summary>
    public void UpdateScore2(long score)
    {
        if (scoreRowId.Length > 0)
        {
            UpdateScore(score);
            return;
        }
        Service?.Enqueue(s => s.GetMyData(scoreTable), answer =>
        {
            lastResult = answer;
            // The first row supplies the id, plain or typed: {"inDate": {"S": "abc"}} gives "abc".
            if (answer.IsSuccess && answer.Rows.Count > 0 && ReadText(answer.Rows[0]?["inDate"]) is { Length: > 0 } id)
            {
                scoreRowId = id;
                UpdateScore(score);
            }
            else
            {
                InsertScore(score);
            }
        });
    }

    private QVBackendParam ScoreColumns(long score) => new QVBackendParam().Add(scoreColumn, score);

    private void LogScore(bool success, long score)
    {
        // Invariant culture keeps the logged digits and sign the same on every device.
        var text = score.ToString(CultureInfo.InvariantCulture);
        if (success) InsertLog("BestScoreUpdateSuccess", "Success : " + text);
        else InsertLog("BestScoreUpdateFailed", "Failed : " + text);
    }
}
