/*
 * Pairs nickname with text for ChatEvent.Recent, which ChatEvent.ToString prints as "nickname:
 * text".
 */
namespace QV.Backend.Contract.Chat;

public sealed record ChatRecentLine(string Nickname, string Text);
