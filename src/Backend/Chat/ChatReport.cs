/*
 * Carries one player's checked report on another to IChatDirectory.SaveReport.
 */
namespace QV.Service.Chat;

public sealed record ChatReport(string ReporterAccountId, string TargetAccountId, string Reason, string Detail, DateTimeOffset At);
