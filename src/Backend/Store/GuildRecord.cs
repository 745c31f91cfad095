/*
 * Holds one guild's row; its members are kept separately, by account.
 */
namespace QV.Service.Store;

public sealed record GuildRecord(string InDate, string Name, string Master, int MemberLimit);
