/*
 * Keeps player rows, server tables, probability tables and player logs in SQLite. Player rows are
 * addressed by table and id and carry their columns as one JSON text, which this code stores
 * without looking inside. For server and probability tables the list methods return names and file
 * ids with the content blank, and the Find methods fetch one file's content by its id.
 */
using Microsoft.Data.Sqlite;

namespace QV.Service.Store;

public sealed partial class SqliteServiceStore
{
    /// <summary>
    /// The table and id together are the key, so a repeated pair fails rather than overwrites.
    /// </summary>
    public void InsertRow(RowRecord row)
        => Exec("INSERT INTO rows (tbl, in_date, owner, columns, updated) VALUES ($t, $d, $o, $c, $u)",
            ("$t", row.Table), ("$d", row.InDate), ("$o", row.Owner), ("$c", row.ColumnsJson), ("$u", Time(row.UpdatedUtc)));

    /// <summary>
    /// Finds the row whoever owns it; a caller acting for one player has to compare Owner.
    /// </summary>
    public RowRecord? FindRow(string table, string inDate)
        => One("SELECT tbl, in_date, owner, columns, updated FROM rows WHERE tbl = $t AND in_date = $d", ReadRow, ("$t", table), ("$d", inDate));

    /// <summary>
    /// Takes the lowest ids first; the rows_owner index covers both the filter and this order.
    /// </summary>
    public IReadOnlyList<RowRecord> GetRows(string table, string owner, int limit)
        => Query("SELECT tbl, in_date, owner, columns, updated FROM rows WHERE tbl = $t AND owner = $o ORDER BY in_date LIMIT $l",
            ReadRow, ("$t", table), ("$o", owner), ("$l", limit));

    public int CountRows(string table, string owner)
        => (int)Scalar("SELECT COUNT(*) FROM rows WHERE tbl = $t AND owner = $o", ("$t", table), ("$o", owner));

    /// <summary>
    /// Replaces the whole column text, so merge partial changes before calling. The owner is part
    /// of the condition: a row of another owner stays unchanged, and no error is raised here.
    /// </summary>
    public void UpdateRow(RowRecord row)
        => Exec("UPDATE rows SET columns = $c, updated = $u WHERE tbl = $t AND in_date = $d AND owner = $o",
            ("$t", row.Table), ("$d", row.InDate), ("$o", row.Owner), ("$c", row.ColumnsJson), ("$u", Time(row.UpdatedUtc)));

    /// <summary>
    /// The file id decides what is replaced, not the name: a new file id under an old name adds a
    /// second entry. An update keeps the rowid, and so the place in GetCharts.
    /// </summary>
    public void PutChart(ChartRecord chart)
        => Exec("INSERT INTO charts (name, file_id, explain, rows) VALUES ($n, $f, $e, $r) ON CONFLICT(file_id) DO UPDATE SET name = excluded.name, explain = excluded.explain, rows = excluded.rows",
            ("$n", chart.Name), ("$f", chart.FileId), ("$e", chart.Explain), ("$r", chart.RowsJson));

    /// <summary>
    /// The empty text fills the fourth position ReadChart expects without loading the rows. Do not
    /// pass these records back to PutChart, which would blank the stored rows.
    /// </summary>
    public IReadOnlyList<ChartRecord> GetCharts()
        => Query("SELECT name, file_id, explain, '' FROM charts ORDER BY rowid", ReadChart);

    public ChartRecord? FindChartFile(string fileId)
        => One("SELECT name, file_id, explain, rows FROM charts WHERE file_id = $f", ReadChart, ("$f", fileId));

    /// <summary>
    /// Rows and weights are replaced together, since weights belong to rows by position.
    /// </summary>
    public void PutProbability(ProbabilityRecord table)
        => Exec("INSERT INTO probabilities (name, file_id, rows, weights) VALUES ($n, $f, $r, $w) ON CONFLICT(file_id) DO UPDATE SET name = excluded.name, rows = excluded.rows, weights = excluded.weights",
            ("$n", table.Name), ("$f", table.FileId), ("$r", table.RowsJson), ("$w", table.WeightsJson));

    /// <summary>
    /// Rows and weights are both blank here; FindProbabilityFile loads them.
    /// </summary>
    public IReadOnlyList<ProbabilityRecord> GetProbabilities()
        => Query("SELECT name, file_id, '', '' FROM probabilities ORDER BY rowid", ReadProbability);

    public ProbabilityRecord? FindProbabilityFile(string fileId)
        => One("SELECT name, file_id, rows, weights FROM probabilities WHERE file_id = $f", ReadProbability, ("$f", fileId));

    public void InsertLog(string account, string name, string valuesJson, DateTime atUtc)
        => Exec("INSERT INTO logs (account, name, vals, at) VALUES ($a, $n, $v, $t)", ("$a", account), ("$n", name), ("$v", valuesJson), ("$t", Time(atUtc)));

    public int CountLogs(string account) => (int)Scalar("SELECT COUNT(*) FROM logs WHERE account = $a", ("$a", account));

    /// <summary>
    /// These readers go by position, so each SELECT using them must keep the record's order.
    /// </summary>
    private static RowRecord ReadRow(SqliteDataReader r) => new(r.GetString(0), r.GetString(1), r.GetString(2), r.GetString(3), Time(r, 4));
    private static ChartRecord ReadChart(SqliteDataReader r) => new(r.GetString(0), r.GetString(1), r.GetString(2), r.GetString(3));
    private static ProbabilityRecord ReadProbability(SqliteDataReader r) => new(r.GetString(0), r.GetString(1), r.GetString(2), r.GetString(3));
}
