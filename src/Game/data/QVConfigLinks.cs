namespace QV.Data;

/// <summary>The links the configuration falls back on where its table writes "-1".</summary>
public sealed record QVConfigLinks(string SocialPage, string Store, string OtherStore);
