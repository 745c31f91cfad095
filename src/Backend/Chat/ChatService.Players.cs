/*
 * Handles what a player sets or asks about chat: the word filter, blocks and reports. Filter
 * settings sit on the session's ChatMember, while blocks are kept by account id in
 * blockedByAccount, which the line methods read when delivering. Block, Unblock and Report all
 * resolve the caller and the named player through FindPair, which must run under gate.
 */
using QV.Backend.Contract.Chat;

namespace QV.Service.Chat;

public sealed partial class ChatService
{
    /// <summary>
    /// An unknown session is ignored, as there is no answer to return. The change applies from the
    /// next line delivered.
    /// </summary>
    public void SetFilter(string sessionId, bool on)
    {
        lock (gate)
            if (members.TryGetValue(sessionId, out var member)) member.FilterOn = on;
    }

    /// <summary>A replacement that would not show as one plain character is ignored.</summary>
    public void SetFilterReplacement(string sessionId, char replacement)
    {
        // Looks only at the argument, so it needs no lock.
        if (!IsPlainReplacement(replacement)) return;
        lock (gate)
            if (members.TryGetValue(sessionId, out var member)) member.Replacement = replacement;
    }

    /// <summary>Blocks are the account's, so they hold in every session of it.</summary>
    public ChatAnswer Block(string sessionId, string? nickname)
    {
        lock (gate)
        {
            if (!FindPair(sessionId, nickname, out var member, out var target, out var refusal)) return refusal;
            // The set is created on the account's first block. Blocking the same player again
            // changes nothing and still answers Ok.
            if (!blockedByAccount.TryGetValue(member.Account.AccountId, out var blocked))
                blockedByAccount[member.Account.AccountId] = blocked = new HashSet<string>();
            blocked.Add(target.AccountId);
            return ChatAnswer.Ok;
        }
    }

    public ChatAnswer Unblock(string sessionId, string? nickname)
    {
        lock (gate)
        {
            if (!FindPair(sessionId, nickname, out var member, out var target, out var refusal)) return refusal;
            // Unblocking a player who was not blocked also answers Ok.
            if (blockedByAccount.TryGetValue(member.Account.AccountId, out var blocked)) blocked.Remove(target.AccountId);
            return ChatAnswer.Ok;
        }
    }

    public ChatAnswer Report(string sessionId, string? nickname, string? reason, string? detail)
    {
        var cleanReason = ChatText.Clean(reason);
        var cleanDetail = ChatText.Clean(detail);
        // Only the reason is required; an empty detail is accepted. Lengths are measured after
        // cleaning.
        if (cleanReason.Length == 0) return ChatAnswer.Fail(ChatError.BadRequest, "a reason is required");
        if (cleanReason.Length > ChatRules.MaxReportReasonLength || cleanDetail.Length > ChatRules.MaxReportDetailLength)
            return ChatAnswer.Fail(ChatError.TooLong, "report too long");
        // Declared outside the lock so that SaveReport can run after it is released; a slow store
        // then does not hold up other chat calls.
        ChatAccount reporter, target;
        lock (gate)
        {
            if (!FindPair(sessionId, nickname, out var member, out target, out var refusal)) return refusal;
            reporter = member.Account;
        }
        directory.SaveReport(new ChatReport(reporter.AccountId, target.AccountId, cleanReason, cleanDetail, clock.GetUtcNow()));
        return ChatAnswer.Ok;
    }

    /// <summary>
    /// A surrogate is half of a character pair and cannot stand alone, and control or white space
    /// characters would leave the masking unseen.
    /// </summary>
    private static bool IsPlainReplacement(char c) => !char.IsControl(c) && !char.IsSurrogate(c) && !char.IsWhiteSpace(c);

    /// <summary>
    /// Call under gate. On true, member and target are set and refusal is Ok; on false, only
    /// refusal may be used, as target is null and member may be.
    /// </summary>
    private bool FindPair(string sessionId, string? nickname, out ChatMember member, out ChatAccount target, out ChatAnswer refusal)
    {
        target = null!;
        refusal = ChatAnswer.Ok;
        if (!members.TryGetValue(sessionId, out member!))
        {
            refusal = ChatAnswer.Fail(ChatError.NotConnected, "no such session");
            return false;
        }
        // An empty or overlong nickname is treated as unknown without asking the directory. The
        // lookup goes to the account store and not to members, so the target need not be online.
        var found = string.IsNullOrEmpty(nickname) || nickname.Length > ChatRules.MaxNicknameLength ? null : directory.FindByNickname(nickname);
        if (found == null)
        {
            refusal = ChatAnswer.Fail(ChatError.UnknownPlayer, "no player of that nickname");
            return false;
        }
        // Compares account ids, so the caller's other sessions count as the caller too. This keeps
        // an account out of its own block list.
        if (found.AccountId == member.Account.AccountId)
        {
            refusal = ChatAnswer.Fail(ChatError.BadRequest, "that is the caller's own account");
            return false;
        }
        target = found;
        return true;
    }
}
