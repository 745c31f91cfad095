namespace QV.Backend.Contract.Chat;

/// <summary>Kinds of channel a session can sit in; every session joins the public one when it connects.</summary>
public enum ChatChannelType
{
    Public = 0,
}
