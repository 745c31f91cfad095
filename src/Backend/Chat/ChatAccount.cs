namespace QV.Service.Chat;

/// <summary>Who a chat session belongs to, as the account store knows it.</summary>
public sealed record ChatAccount(string AccountId, string Nickname, bool IsOperator);
